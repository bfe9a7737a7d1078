namespace QZ;

/// <summary>Swings its node in the wind, by an angle and at a pace of its own.</summary>
public class M0_Swing : Component
{
    protected override void OnStart()
    {
        var angle = Dice.Range(5, 10);
        var start = Dice.Range(1, 10) > 5 ? -angle : angle;
        Node.Angle = start;
        Node.TweenAngle(-start, Dice.Range(0.4f, 0.8f)).Eased(Ease.InOutSine).ToAndFro();
    }
}
