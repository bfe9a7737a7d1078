namespace QZ;

/// <summary>The ward upstairs. The pendulum and the little clocks open its cabinet together.</summary>
public class M3_11_MPanel : MPanelBase
{
    /// <summary>Says what the cabinet still wants.</summary>
    public void CompleteChat()
    {
        var hasPendulum = IsDo("SetQZ_M3_11_Item_1");
        var clocksSet = IsDo("M3_11_ClockLock");
        var chat = (hasPendulum, clocksSet) switch
        {
            (true, true) => "C3066",
            (false, true) => "C3068",
            (true, false) => "C3075",
            _ => null,
        };
        if (chat is not null)
            ShowChat(chat);
    }
}
