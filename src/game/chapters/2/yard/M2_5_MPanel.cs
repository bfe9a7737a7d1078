namespace QZ;

/// <summary>The yard behind the lodging house.</summary>
public class M2_5_MPanel : MPanelBase
{
    /// <summary>A sign that swings, then a lamp that blinks.</summary>
    public Image[] DynamicEffect = [];

    public Tween? m_Tweener { get; private set; }

    protected override void OnStart()
    {
        DynamicEffect[0].Node.TweenAngle(-15, 0.8f).Eased(Ease.Linear).ToAndFro();
        m_Tweener = new Sequence()
            .Append(DynamicEffect[1].TweenAlpha(0, 0.4f))
            .Append(DynamicEffect[1].TweenAlpha(1, 0.4f))
            .Keep()
            .Looped(Tween.Endless);
    }
}
