namespace QZ;

/// <summary>A tuft that sways one way while its first child sways the other.</summary>
public class M0_1_Grass : Component
{
    /// <summary>Seconds before it starts. With none it stays still.</summary>
    public float m_Delay;
    public float RotateTime = 2;

    protected override void OnStart()
    {
        var sway = new Sequence()
            .Append(Node.TweenAngle(-5, RotateTime).Eased(Ease.Linear))
            .Join(Node.Children[0].TweenAngle(3, RotateTime).Eased(Ease.Linear))
            .ToAndFro().OwnedBy(Node).Keep().Pause();
        if (m_Delay > 0)
            DelayCallAction.Instance.DelayStart(m_Delay, sway.Play);
    }
}
