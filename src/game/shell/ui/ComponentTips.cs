namespace QZ;

/// <summary>Answers a tap with a top message.</summary>
public class ComponentTips : Component, IPointerClick
{
    [AssetId(IdKind.Text)] public string m_TopTipsId = "";

    public void OnPointerClick(PointerEvent pointer) => ShowTips();

    public void ShowTips() => UIRoot.Instance.ShowTop(m_TopTipsId);
}
