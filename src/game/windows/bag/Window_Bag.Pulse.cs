/*
 * Counts down the time spent dreaming and, when it runs out, plays a sound and one prepared
 * fade-and-swell sequence over the vessel images. Init calls BuildPulse, which fills the timer and
 * builds the sequence that BloodAnim restarts. OnFrame then drives the rest, and a pulse can leave
 * a spoken remark waiting until the chat window is free.
 */
namespace QZ;

// The blood vessels that throb over the screen in the dreams of chapter 6.
public partial class Window_Bag
{
    private const string PulseRemark = "C6078";

    public Image[] m_BloodVessels = [];

    /// <summary>Seconds of dreaming between pulses.</summary>
    public float bloodResetTime = 120;
    public float bloodDisTime = 0.8f;

    /// <summary>
    /// Falls only while dreaming, so what is left when one dream ends carries over to the next.
    /// </summary>
    private float bloodTime;
    private Sequence? bloodAnim;
    /// <summary>
    /// Stays set across frames, and even past the end of a dream, until the remark can start.
    /// </summary>
    private bool remarkIsDue;

    private bool IsDreaming => MissionManager.Instance.m_MissionNow?.m_MissionName == MissionName.Mission6
        && ((IsDo("M6_5_EnterDream") && !IsDo("M6_5_OutDream")) || (IsDo("M6_8_EnterDream") && !IsDo("M6_8_OutDream")));

    public void BloodAnim() => bloodAnim?.Restart();

    protected override void OnFrame()
    {
        // Must come before the return below, since it is needed outside the dreams too.
        ShowWhatIsOutOfSight();
        if (!IsDreaming)
            return;

        bloodTime -= Clock.Delta;
        if (bloodTime < 0)
        {
            BloodAnim();
            bloodTime = bloodResetTime;
            SoundManager.Instance.PlayEffect2("sound_635");
            remarkIsDue = !IsDo(PulseRemark);
        }

        // Taking over another dialogue would drop its callback, and with it the rest of an operation.
        if (remarkIsDue && !WindowManager.Instance.IsOpen(WindowName.Window_Chat))
        {
            remarkIsDue = false;
            Window_Chat.StartChat(PulseRemark, null, true);
        }
    }

    private void BuildPulse()
    {
        var d = bloodDisTime;
        // The later end of the fades of vessels 4 and 5; with d = 0.8 that is max(1.9, 2.0) = 2.0,
        // so vessels 0 and 1 go last.
        var end = MathF.Max(0.3f + 2 * d, 1.2f + d);
        bloodAnim = new Sequence()
            .Insert(0, In(0)).Insert(0, In(1))
            .Insert(0.1f, In(2)).Insert(0.1f, In(3))
            .Insert(0.2f, Out(2, d)).Insert(0.2f, Grow(2)).Insert(0.2f, Out(3, d)).Insert(0.2f, Grow(3))
            .Insert(0.2f + d, In(4)).Insert(0.3f + d, Out(4, d))
            .Insert(1, In(5))
            .Insert(1.2f, Grow(4)).Insert(1.2f, Out(5, d)).Insert(1.2f, Grow(5))
            .Insert(end, Out(0, 0.1f)).Insert(end + 0.1f, Out(1, 0.1f))
            .Keep().Pause();
        bloodTime = bloodResetTime;

        Tween In(int vessel) => m_BloodVessels[vessel].TweenAlpha(1, 0.1f).Eased(Ease.Linear);
        Tween Out(int vessel, float seconds) => m_BloodVessels[vessel].TweenAlpha(0, seconds).Eased(Ease.Linear);
        Tween Grow(int vessel) => m_BloodVessels[vessel].Node.TweenScale(1.3f, d).Eased(Ease.Linear);
    }
}
