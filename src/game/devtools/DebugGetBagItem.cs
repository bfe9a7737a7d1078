namespace QZ;

/// <summary>A row of the item-grant window, with the children "Image" and "Text".</summary>
public class DebugGetBagItem : Component
{
    public string m_ItemName = "";

    internal Action<string>? OnClickAction { get; set; }

    public void Btn_OnClick() => OnClickAction?.Invoke(m_ItemName);
}
