namespace QZ;

/// <summary>Answers a tap with a top message, despite its name.</summary>
public class ComponentFloatingText : Component, IPointerClick
{
    [AssetId(IdKind.Text)] public string m_TextId = "";

    public void OnPointerClick(PointerEvent pointer) => UIRoot.Instance.ShowTop(m_TextId);
}
