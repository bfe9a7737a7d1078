namespace QZ;

/// <summary>Room 9, the attic.</summary>
public class M9_MainPanel : MPanelBase
{
    /// <summary>The first is the lighthouse's glow in the round window.</summary>
    public Image[] DynamicEffect = [];

    private Tween? m_Tweener;

    protected override void OnStart()
    {
        var glow = DynamicEffect[0];
        m_Tweener = new Sequence()
            .Append(glow.TweenAlpha(1, 10))
            .Append(glow.TweenAlpha(0, 0.1f))
            .Append(glow.TweenAlpha(1, 5))
            .Looped(Tween.Endless);
    }

    protected override void OnDestroy() => m_Tweener?.Kill();
}
