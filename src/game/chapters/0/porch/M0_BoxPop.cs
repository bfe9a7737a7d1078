namespace QZ;

/// <summary>The key box by the door. Leaving it with the key, Nell has a thought, once.</summary>
public class M0_BoxPop : LockColorBase
{
    private const string ThoughtHeard = "SayChatC1109";

    public override void Close()
    {
        base.Close();

        // The chapter shuts its close-ups as it closes, and the thought would then be spoken over the title.
        var isLeaving = MissionManager.Instance.m_MissionNow is { Node.Active: false };
        if (!isLeaving && IsDo("M0_GetDoorKey") && !IsDo(ThoughtHeard))
            ShowChat("C1109", () => SaveDo(ThoughtHeard));
    }
}
