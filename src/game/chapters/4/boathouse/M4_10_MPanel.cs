namespace QZ;

/// <summary>The boathouse; its sea door is one of the chapter's two ends.</summary>
public class M4_10_MPanel : MPanelBase
{
    public void Btn_Complete() =>
        Window_Chat.StartChat("C3003", () => MissionManager.Instance.m_MissionNow?.Btn_GoToMission(5), true);
}
