namespace QZ;

/// <summary>Tobias's diary: the pages found so far, leafed through one at a time, each read aloud on a tap.</summary>
public class M6_3_NoteItem : BagPopBase
{
    private static readonly string[] PageChats = ["C6043", "C6044", "C6045", "C6046"];

    public Image[] m_Pages = [];
    public Image[] m_MoveBtn = [];
    public Node? m_Move;
    public int m_CurPage;
    public int m_PageCount;
    public float distance = -360;

    public override void Open()
    {
        m_PageCount = 0;
        for (var n = 1; n <= 4; n++)
        {
            var found = IsDo("OP_日记残页" + n);
            m_Pages.ElementAtOrDefault(n - 1)?.SetActive(found);
            if (found)
                m_PageCount++;
        }

        ShowButton();
        base.Open();
    }

    public void ShowButton()
    {
        var leafable = m_PageCount >= 2;
        m_MoveBtn.ElementAtOrDefault(0)?.SetActive(leafable && m_CurPage != 0);
        m_MoveBtn.ElementAtOrDefault(1)?.SetActive(leafable && m_CurPage != m_PageCount - 1);
    }

    public void Btn_PrePage()
    {
        if (m_CurPage > 0)
            Turn(m_CurPage - 1);
        ShowButton();
    }

    public void Btn_NextPage()
    {
        if (m_CurPage < m_PageCount)
            Turn(m_CurPage + 1);
        ShowButton();
    }

    public void Btn_NoteChat(int index)
    {
        if (index >= 0 && index < PageChats.Length)
            StartChat(PageChats[index], null, IsSave: false);
    }

    private void Turn(int page)
    {
        m_CurPage = page;
        m_Move?.TweenAnchoredX(distance * page, 0.2f);
    }
}
