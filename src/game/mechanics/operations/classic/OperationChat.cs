namespace QZ;

/// <summary>A tap starts a dialogue, at whose end the operation completes.</summary>
public class OperationChat : OperationBase, IPointerClick
{
    [AssetId(IdKind.Dialogue)] public string m_ChatID = "";

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (!CheckNeededItemPlainly())
            return;

        if (m_ChatID == "")
            OperationOk();
        else
            Window_Chat.StartChat(m_ChatID, OperationOk, true);
    }

    public void OperationOk()
    {
        ExchangeItems();
        CompleteTween(null);
        m_Value = 1;
    }
}
