/*
 * Sends the confirm key to Complete, which opens the lock or resets it, and lets the other keys
 * edit the entry, which Judge tests once it is full.
 */
namespace QZ;

/// <summary>A digit keypad: triggers 0 to 9 are the digits, then come delete, clear and confirm.</summary>
public class LockInputBase : LockKeypadBase
{
    public bool autoComplete = true;
    [AssetId(IdKind.Dialogue)] public string wrongChat = "";

    public int length => needString.Length;

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        displayText?.Alpha = 1;
        if (index == ConfirmKey)
        {
            Complete();
            return;
        }

        Type(index);
        UpdataShow();
        if (IsFull)
            Judge();
    }

    public void Complete()
    {
        if (IsRight)
            LockOpen();
        else
            LockReset();
    }

    public override void LockReset()
    {
        // With a single display the flash is handed to the chat as its callback instead of
        // starting here.
        if (displayText is not null && wrongChat != "")
            Window_Chat.StartChat(wrongChat, Reset, false);
        else
            base.LockReset();
    }

    private void Judge()
    {
        if (IsRight)
        {
            // Without autoComplete a right entry stays on show until confirm is pressed.
            if (autoComplete)
                Complete();
            return;
        }

        Reset();
        // A lock with a single display speaks through LockReset instead.
        if (displayText is null && wrongChat != "")
            Window_Chat.StartChat(wrongChat, null, false);
    }
}
