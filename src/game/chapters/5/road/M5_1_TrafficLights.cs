namespace QZ;

/// <summary>
/// The traffic lights over the road, which blink lamps 2, 1, 2, 0 and 1 in a pass of 3.5 s, with a relay's click at the start
/// of each pass, for as long as the close-up is open.
/// </summary>
public class M5_1_TrafficLights : PopBase
{
    /// <summary>[0], [1] and [2] are the three lamps.</summary>
    public Image[] m_Lights = [];

    public Sequence? m_LightsAnim { get; private set; }

    public bool isInitAnim { get; private set; }

    private static readonly int[] Order = [2, 1, 2, 0, 1];

    public override void Open()
    {
        if (!isInitAnim && m_Lights.Length >= 3)
        {
            isInitAnim = true;
            var sequence = new Sequence().AppendCallback(() => PlayEffect2("sound_504"));
            foreach (var lamp in Order)
                sequence.Append(m_Lights[lamp].TweenAlpha(1, 0.3f).Looped(2, LoopKind.Yoyo));
            sequence.Append(m_Lights[1].TweenAlpha(0, 0.5f));
            m_LightsAnim = sequence.Looped(Tween.Endless).Keep().Pause();
        }

        m_LightsAnim?.Restart();
        base.Open();
    }

    public override void Close()
    {
        StopEffect2();
        m_LightsAnim?.Pause();
        base.Close();
    }
}
