namespace QZ;

/// <summary>The loft over the garage; the log in its safe is one of the chapter's two ends.</summary>
public class M4_9_MPanel : MPanelBase
{
    public void PlayOpenSound() => DelayStart(1.2f, () => SoundManager.Instance.PlayEffect2("sound_136"));

    /// <summary>Reads the log: its entry, then black and the night road, then its last line, then chapter 5.</summary>
    public void Btn_Complete() => Window_Chat.StartChat("C4050", () =>
    {
        UIRoot.Instance.ShowBlack(0);
        SoundManager.Instance.PlayBGM("BGM_402");
        CantClick = false;
        DelayStart(0.1f, () => Window_Chat.StartChat("C4051", () =>
            UIRoot.Instance.HideBlack(1, () => Window_Chat.StartChat("C4052",
                () => MissionManager.Instance.m_MissionNow?.Btn_GoToMission(5), true)), true));
    }, true);
}
