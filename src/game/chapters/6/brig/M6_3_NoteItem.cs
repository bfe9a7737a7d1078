namespace QZ;

/// <summary>
/// Tobias's diary: the pages found so far, leafed through one at a time, each read aloud on a tap. The found pages lie side by
/// side on the strip in the diary's order, so a page found out of turn leaves no blank between them. A page that has never
/// been read is read aloud the first time it comes into view, since its hand is too cramped to pass for writing.
/// </summary>
public class M6_3_NoteItem : BagPopBase
{
    private static readonly string[] PageChats = ["C6043", "C6044", "C6045", "C6046"];

    public Image[] m_Pages = [];
    public Image[] m_MoveBtn = [];
    public Node? m_Move;
    public int m_CurPage;
    public int m_PageCount;
    public float distance = -360;

    // Where the first page is drawn; the others follow it a page's width apart.
    private float? firstX;

    // The diary's page numbers (from 0) of the pages on the strip, in order.
    private readonly List<int> onStrip = [];

    public override void Open()
    {
        m_PageCount = 0;
        onStrip.Clear();
        firstX ??= m_Pages.ElementAtOrDefault(0)?.Node.AnchoredPosition.X ?? 0;
        for (var n = 1; n <= 4; n++)
        {
            var found = IsDo("OP_日记残页" + n);
            var page = m_Pages.ElementAtOrDefault(n - 1);
            page?.SetActive(found);
            if (!found)
                continue;

            page?.Node.AnchoredPosition = page.Node.AnchoredPosition with { X = firstX.Value - distance * m_PageCount };
            m_PageCount++;
            onStrip.Add(n - 1);
        }

        ShowButton();
        base.Open();
        ReadIfUnread();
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
        ReadIfUnread();
    }

    private void ReadIfUnread()
    {
        if (m_CurPage >= 0 && m_CurPage < onStrip.Count && onStrip[m_CurPage] is var n && n < PageChats.Length && !IsDo(PageChats[n]))
            StartChat(PageChats[n], null, IsSave: true);
    }
}
