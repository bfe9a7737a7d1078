namespace QZ;

/// <summary>A chapter's picture on the review page, locked until the chapter is finished.</summary>
public class ReViewItem : Component
{
    public Image m_LockImg = null!;
    public Image m_PreViewImg = null!;

    private int m_Index = -1;
    private Action<int>? m_OnClick;

    public void SetItemData(int missionIndex, Action<int>? onClick)
    {
        m_Index = missionIndex;
        m_OnClick = onClick;
        m_PreViewImg.SetSprite("ReViewPreImg_" + missionIndex);
        UpdateData();
    }

    /// <summary>The lock stays on the chapters not yet reached; the one being played is open to look at.</summary>
    public void UpdateData() => m_LockImg.Node.Active = m_Index > GameDataManager.NowChapter;

    public void Select() => m_LockImg.Color = m_PreViewImg.Color = new Color(0.5f, 0.5f, 0.5f, 1);

    public void UnSelect() => m_LockImg.Color = m_PreViewImg.Color = Color.White;

    public void SelectItem()
    {
        m_OnClick?.Invoke(m_Index);
        Select();
    }

    public void Btn_ItemClick()
    {
        SelectItem();
        SoundManager.PlayBtnClick();
    }
}
