/*
 * Plays two animations that are built once and kept, so that showing them again is only a restart.
 * OnFrame starts the ripple where a tap meets no interface graphic, and the hint button's wobble
 * once its deadline has passed. The wobble's closing callback clears the flag and sets the next
 * deadline.
 */
namespace QZ;

// The ripple under a tap on nothing, and the hint button's call for attention.
public partial class Window_Common
{
    private const float SecondsBetweenWobbles = 60;

    public Node m_ClickEffectTrans = null!;

    private Sequence? m_ClickTweener;
    private Sequence? m_TipsSequence;
    private double m_TipsAttackTimer;
    private bool m_isShowTipAnim;

    /// <summary>
    /// Counts from the moment of the call: at time 100 the next wobble falls due after 160.
    /// </summary>
    public void RsestTipsAnimTime() => m_TipsAttackTimer = Clock.Time + SecondsBetweenWobbles;

    public void ShowTipAnim() => m_TipsSequence?.Restart();

    protected override void OnFrame()
    {
        if (Pointer.WentDown && UIRoot.Instance.m_GraphicRaycast(Pointer.Position).Count == 0)
        {
            m_ClickEffectTrans.Position = Pointer.Position;
            m_ClickTweener?.Restart();
        }

        // The deadline stays in the past while the wobble plays, so without the flag each frame
        // would restart it.
        if (!m_isShowTipAnim && Clock.Time > m_TipsAttackTimer)
        {
            m_isShowTipAnim = true;
            ShowTipAnim();
        }
    }

    private void BuildTapEffect()
    {
        m_ClickTweener = new Sequence()
            .Insert(0, m_ClickEffectTrans.TweenAngle(-360, 0.5f, Turn.Full).Eased(Ease.Linear))
            .Insert(0.1f, m_ClickEffectTrans.TweenScale(0, 0.4f))
            .Insert(0.1f, m_ClickEffectTrans.Require<Image>().TweenAlpha(0, 0.4f))
            .Keep();
        // Leaves the ripple in its end state, shrunk to nothing and transparent, until a tap
        // restarts it.
        m_ClickTweener.Complete();
    }

    private void BuildWobble()
    {
        m_TipsSequence = new Sequence().Keep();
        for (var pass = 0; pass < 3; pass++)
        {
            m_TipsSequence.Append(m_TipsRect.TweenScale(1.2f, 0.3f));
            // The added turns sum to zero (20 - 20 + 20 - 20 + 0), so a pass ends at the angle it
            // began with.
            foreach (var turn in (float[])[20, -20, 20, -20, 0])
                m_TipsSequence.Append(m_TipsRect.TweenAngle(turn, 0.1f, Turn.Additive));
            m_TipsSequence.Append(m_TipsRect.TweenScale(1, 0.2f)).AppendInterval(0.5f);
        }
        m_TipsSequence.AppendCallback(() =>
        {
            m_isShowTipAnim = false;
            RsestTipsAnimTime();
        });
        m_TipsSequence.Complete();
        RsestTipsAnimTime();
    }
}
