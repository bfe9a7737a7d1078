/*
 * Shakes displace the design area's anchored position, whose rest is zero; StopShake kills only
 * the looped tween, not one started by DoShake.
 */
namespace QZ;

// A sideways shake of the whole design area.
public partial class UIRoot
{
    private Tween? shakeTweener;

    public void DoShake() => Shake().OnEnd(Steady);

    public void DoShakeLoop()
    {
        // An earlier loop must be killed before its only handle is overwritten, or StopShake could
        // not reach it.
        StopShake();
        shakeTweener = Shake().Looped(Tween.Endless);
    }

    public void StopShake()
    {
        shakeTweener?.Kill();
        shakeTweener = null;
        Steady();
    }

    private Tween Shake() =>
        m_RegionResolutionTran.ShakePosition(new Vector2(8, 0), 0.5f, vibrato: 50, randomness: 180, fadeOut: false)
            .Eased(Ease.Linear);

    private void Steady() => m_RegionResolutionTran.AnchoredPosition = Vector2.Zero;
}
