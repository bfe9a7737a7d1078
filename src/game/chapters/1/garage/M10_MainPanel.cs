namespace QZ;

/// <summary>The garage, from which the car leaves for chapter 2.</summary>
public class M10_MainPanel : MPanelBase
{
    /// <summary>Drives off once the car has its key and its petrol; with only one of them, says what it lacks.</summary>
    public void Btn_IsComplete()
    {
        var hasKey = IsDo("SetQZ_M10Item_6");
        var hasPetrol = IsDo(M10_FuelTankPop.Filled);
        if (hasKey && hasPetrol)
        {
            SoundManager.Instance.PlayEffect("sound_144");
            StartChat("C1079", () => MissionManager.Instance.m_MissionNow?.Btn_GoToMission(2));
        }
        else if (hasKey || hasPetrol)
        {
            StartChat(hasKey ? "C1072" : "C1073");
        }
    }
}
