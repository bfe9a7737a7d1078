namespace QZ;

/// <summary>
/// The keypad of the shop's safe. It takes a whole entry at any time, so that a number tried here is judged as a number; a
/// wrong one is wiped, and Nell says that it is not the safe's: of another lock's code, whose it is, and while the window
/// that shows the safe's figures is still boarded, <see cref="LockBase.m_NeedOperationChat"/> says where to look.
/// </summary>
public class M2_4_CashierLimitPop : LockInputBase
{
    [AssetId(IdKind.Dialogue)] public string m_WrongChat = "";

    /// <summary>Codes of other locks that a player may bring here, answered by <see cref="m_OtherCodeChat"/>.</summary>
    public string[] m_OtherCodes = [];

    [AssetId(IdKind.Dialogue)] public string m_OtherCodeChat = "";

    public override bool LimitChat() => false;

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        // A wrong entry stays on the display while it flashes, and the keys are dead meanwhile.
        if (m_LockOpend || !IsFull || IsRight)
            return;

        var chat = m_OtherCodes.Contains(string.Concat(stringList)) ? m_OtherCodeChat
            : base.LimitChat() ? m_NeedOperationChat
            : m_WrongChat;
        if (chat != "")
            Window_Chat.StartChatAtRest(this, chat, () => !m_LockOpend);
    }
}
