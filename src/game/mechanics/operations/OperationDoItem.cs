namespace QZ;

/// <summary>A key that an <see cref="OperationDo"/> asks for, and the dialogue or top message that says it is missing.</summary>
public class OperationDoItem
{
    public string m_OperationName = "";
    public string m_Tip = "";
    public bool m_IsChat = true;
}
