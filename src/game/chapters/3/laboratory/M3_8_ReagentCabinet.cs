namespace QZ;

/// <summary>
/// The reagent cabinet: a row of books and a row of bottles, each put in order by swapping two at a time. The books in order
/// stay so, and show the order of the bottles; the bottles in order open the cabinet. Only the lock's key and the books' are saved.
/// </summary>
public class M3_8_ReagentCabinet : LockBase
{
    private const string BooksDone = "M3_8_BookComplete";

    public Picture[] m_BookSprites = [];

    /// <summary>The spines as they look until the books stand in order: the gilt shows only then.</summary>
    public Picture[] m_BookPlainSprites = [];
    public Picture[] m_BottleSprites = [];
    public int[] m_MyBookKey = [];
    public int[] m_MyBottleKey = [];
    public int[] m_BookKey = [];
    public int[] m_BottleKey = [];

    /// <summary>Said when the books stand in order, so that the player knows the row is done and the spines now mean something.</summary>
    [AssetId(IdKind.Text)] public string m_BooksDoneTip = "";

    /// <summary>The picked place of each row: [0] books, [1] bottles.</summary>
    public int[] m_NowSelect { get; } = [LockMoves.NothingPicked, LockMoves.NothingPicked];

    public Image[] m_T2Images { get; private set; } = [];

    private bool isWired;

    /// <summary>Both rows take presses directly, past the lock's gate and count.</summary>
    public override void CloseInit()
    {
        if (!isWired)
        {
            isWired = true;
            foreach (var (index, book) in m_Triggers.Index())
                book.Get<Button>()?.Clicked.Add(() => Btn_TriggerClick(index));
            foreach (var (index, bottle) in m_Triggers2.Index())
                bottle.Clicked.Add(() => Btn_TriggerClick2(index));
        }

        m_T2Images = [.. m_Triggers2.Select(bottle => bottle.Require<Image>())];
        if (IsDo(BooksDone))
        {
            m_BookKey.CopyTo(m_MyBookKey, 0);
            RayCastImages(m_Triggers, false);
        }

        SetBookSprites();
        SetBottleSprites();
    }

    public override void OpenInit()
    {
        m_T2Images = [.. m_Triggers2.Select(bottle => bottle.Require<Image>())];
        LockLooks.ShowPictures(m_Triggers, m_BookSprites, m_BookKey);
        LockLooks.ShowPictures(m_T2Images, m_BottleSprites, m_BottleKey);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || IsDo(BooksDone) || index < 0 || index >= m_MyBookKey.Length)
            return;

        Press(m_Triggers, m_MyBookKey, 0, index);
        if (m_MyBookKey.Matches(m_BookKey))
        {
            RayCastImages(m_Triggers, false);
            SaveDo(BooksDone);
            this.ShowTipIfSet(m_BooksDoneTip);
        }

        SetBookSprites();
    }

    public void Btn_TriggerClick2(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyBottleKey.Length)
            return;

        Press(m_T2Images, m_MyBottleKey, 1, index);
        SetBottleSprites();
        OpenIfMatches(m_MyBottleKey, m_BottleKey);
    }

    public void SetBookSprites() =>
        LockLooks.ShowPictures(m_Triggers, IsDo(BooksDone) || m_BookPlainSprites.Length == 0 ? m_BookSprites : m_BookPlainSprites, m_MyBookKey);

    public void SetBottleSprites() => LockLooks.ShowPictures(m_T2Images, m_BottleSprites, m_MyBottleKey);

    /// <summary>However the cabinet opens, by the bottles or by a skip, the books count as done too.</summary>
    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        if (!IsDo(BooksDone))
            SaveDo(BooksDone);
        base.LockOpen();
        m_BookKey.CopyTo(m_MyBookKey, 0);
        SetBookSprites();
    }

    /// <summary>The first press picks a place; the next swaps it with the one pressed, or lets it go if that is the same.</summary>
    private void Press(Image[] places, int[] kinds, int row, int index)
    {
        PlayTriggersSound();
        kinds.PickOrSwap(ref m_NowSelect[row], index);
        places.ShowPicked(m_NowSelect[row]);
    }
}
