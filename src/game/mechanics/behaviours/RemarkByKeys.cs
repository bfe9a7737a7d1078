namespace QZ;

/// <summary>Scenery whose remark follows progress: the last line whose key is done, or the first line before any is.</summary>
public class RemarkByKeys : Component, IPointerClick
{
    [AssetId(IdKind.Text)] public string m_TopTipsId = "";

    /// <summary>In the order in which the keys come to be done.</summary>
    public LaterRemark[] m_Later = [];

    public string Current => m_Later.LastOrDefault(later => DataMgr.IsDo(later.m_Key))?.m_Text ?? m_TopTipsId;

    public void OnPointerClick(PointerEvent pointer) => UIRoot.Instance.ShowTop(Current);
}

/// <summary>A remark that replaces the earlier ones once its key is done.</summary>
public class LaterRemark
{
    public string m_Key = "";
    [AssetId(IdKind.Text)] public string m_Text = "";
}
