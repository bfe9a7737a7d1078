/*
 * Open reads the sanity value, switches the m_OP areas to match, and in the dream plays the tears
 * until a finished run has recorded them.
 */
namespace QZ;

/// <summary>The white portrait of a girl, which weeps the first time it is seen inside the dream.</summary>
public class M6_8_WhitePortrait : PopBase
{
    private const string Wept = "M6_8_PortraitTears";

    public Image[] m_TearsImages = [];
    public Image[] m_OP = [];
    public OperationMeltConditions? m_OpMelt;

    public override void Open()
    {
        base.Open();
        var dreaming = GameDataManager.GetMissionData(Mission6.SanityKey, 0) > 0;
        if (dreaming && !IsDo(Wept))
            TearsAnim();
        foreach (var area in m_OP)
            area.SetActive(dreaming);
    }

    private void TearsAnim()
    {
        // With too few images nothing plays, so neither the record nor the melt happens.
        if (m_TearsImages.Length < 4)
            return;

        CanTouch = false;
        var tears = new Sequence();
        for (var stage = 0; stage < 4; stage++)
        {
            // Each pass has its own pair for its callback to capture; the last has no successor,
            // so the final tear just disappears.
            var (from, to) = (m_TearsImages[stage], stage < 3 ? m_TearsImages[stage + 1] : null);
            tears.AppendCallback(() =>
            {
                from.InVisiable();
                to.Visiable();
            }).AppendInterval(0.3f);
        }

        // Runs after four steps of 0.3 s, about 1.2 s in, and gives back the touch taken above.
        tears.AppendCallback(() =>
        {
            CanTouch = true;
            SaveDo(Wept);
            ShowChatOnce("C6064");
            m_OpMelt?.MeltOperation();
        });
    }
}
