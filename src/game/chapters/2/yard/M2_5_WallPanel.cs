namespace QZ;

/// <summary>The yard's back wall from close by, with its fan and its cat.</summary>
public class M2_5_WallPanel : PanelBase
{
    public Node m_Rotate = null!;

    /// <summary>The first is the tail, which swings.</summary>
    public Image[] m_Cat = [];

    public bool isAirEffect;

    /// <summary>The fan makes no sound of its own.</summary>
    public void PlayAirEffect() { }

    public void PlayCatEffect()
    {
        if (!SoundManager.Instance.EffectIsPlay())
            SoundManager.Instance.PlayEffect("sound_212");
    }

    protected override void OnStart()
    {
        m_Rotate.TweenAngle(10, 0.01f).Looped(Tween.Endless, LoopKind.Incremental);
        m_Cat[0].Node.TweenAngle(-20, 0.8f).Eased(Ease.Linear).ToAndFro();
    }
}
