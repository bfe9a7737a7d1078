namespace QZ;

/// <summary>The key box by the door. Leaving it with the key, Nell has a thought, once.</summary>
public class M0_BoxPop : LockColorBase
{
    private const string ThoughtHeard = "SayChatC1109";

    public override void Close()
    {
        base.Close();
        if (IsDo("M0_GetDoorKey") && !IsDo(ThoughtHeard))
            ShowChat("C1109", () => SaveDo(ThoughtHeard));
    }
}
