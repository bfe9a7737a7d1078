namespace QZ;

/// <summary>A digit keypad: triggers 0 to 9 are the digits, then come delete, clear and confirm.</summary>
public class LockInputBase : LockKeypadBase
{
    private const int DeleteKey = 10;
    private const int ClearKey = 11;
    private const int ConfirmKey = 12;

    public bool autoComplete = true;
    [AssetId(IdKind.Dialogue)] public string wrongChat = "";

    public int length => needString.Length;

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        displayText?.Alpha = 1;
        switch (index)
        {
            case ConfirmKey:
                Complete();
                return;
            case ClearKey:
                stringList.Clear();
                break;
            case DeleteKey:
                if (stringList.Count > 0)
                    stringList.RemoveAt(stringList.Count - 1);
                break;
            default:
                stringList.Add(index.ToString());
                break;
        }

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
        if (displayText is not null && wrongChat != "")
            Window_Chat.StartChat(wrongChat, Reset, false);
        else
            base.LockReset();
    }

    private void Judge()
    {
        if (IsRight)
        {
            if (autoComplete)
                Complete();
            return;
        }

        Reset();
        if (displayText is null && wrongChat != "")
            Window_Chat.StartChat(wrongChat, null, false);
    }
}
