namespace QZ;

/// <summary>Tells the player, one sentence at a time, what was lost with a save that could not be read.</summary>
public class SaveLossNotice : Component
{
    public const string ChapterLost = "SaveLostChapter";
    public const string SettingsLost = "SaveLostSettings";
    public const string HintsLost = "SaveLostHints";

    private const double ShownFor = 8;

    /// <summary>Language ids, in the order of finding.</summary>
    private static readonly List<string> m_Pending = [];

    public Node m_Notice = null!;
    public Label m_Text = null!;

    private double shownUntil;

    /// <summary>The sentences waiting to be shown, and the one on screen.</summary>
    public static IReadOnlyList<string> Pending => m_Pending;

    /// <summary>Shows the sentence once nothing covers the screen. A sentence already waiting is not repeated.</summary>
    public static void Report([AssetId(IdKind.Text)] string textId)
    {
        Journal.Warning($"The player is told: {textId}.");
        if (!m_Pending.Contains(textId))
            m_Pending.Add(textId);
    }

    protected override void OnFrame()
    {
        if (m_Notice.Active && Clock.RealTime < shownUntil)
            return;

        if (m_Notice.Active)
        {
            m_Notice.Active = false;
            m_Pending.RemoveAt(0);
        }

        if (m_Pending.Count == 0 || UIRoot.Instance.CantClick || LogoTransition.m_LogoTransition is not null)
            return;

        m_Text.SetText(m_Pending[0]);
        m_Notice.Active = true;
        shownUntil = Clock.RealTime + ShownFor;
    }
}
