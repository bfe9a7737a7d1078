namespace QZ;

/// <summary>The eyes of mice in the dark corner, which blink until the lantern has driven them off.</summary>
public class M6_9_MouseAnim : AnimBase
{
    public Image[] m_MouseEyes = [];
    public bool isAnim;

    public void KillMouseAnim()
    {
        foreach (var eye in m_MouseEyes)
            Tween.KillAll(eye);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (GameDataManager.IsDo("SetQZ_M6_2_Item_12") || isAnim)
            return;

        foreach (var eye in m_MouseEyes)
            eye.TweenColor(Color.Black, 1).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo).Delayed(Dice.Range(0.1f, 1f));
        isAnim = true;
    }
}
