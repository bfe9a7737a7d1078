/*
 * Keeps the load in m_MyKey, one entry per holder, and saves each change through ItemSlots so that
 * the next load finds it. Until CloseInit or OpenInit has filled that array it is empty, and the
 * range check drops taps. A tap with a bag item selected tries to place a tube; with none selected
 * it goes to Pick. The load is then compared with m_Key, and a match opens the lock.
 */
namespace QZ;

/// <summary>
/// The laboratory's centrifuge. Two tubes stand in holders 0 and 6 from the start; the third comes from the balance. A tube
/// is moved by picking its holder, then another: the two swap. It runs once the load stands as its lid shows.
/// </summary>
public class M3_8_CentrifugePop : LockBase
{
    private const string Started = "M3_8_InitSetItem";
    private const int Tube = 0;

    /// <summary>The tube's item: only the first name counts.</summary>
    [AssetId(IdKind.Item)] public string[] m_ItemNames = [];
    public Image[] m_ItemImages = [];
    [AssetId(IdKind.Text)] public string m_TipsID = "";

    /// <summary>Per holder: 0 for a tube, -1 for none.</summary>
    public int[] m_Key = [];

    public int m_NowSelect { get; private set; } = LockMoves.NothingPicked;

    public int[] m_MyKey { get; private set; } = [];

    public Window_Bag? m_Bag { get; private set; }

    public override void CloseInit()
    {
        // The saved flag makes this happen once. Without it, every load would put tubes back into
        // holders 0 and 6 after the player had moved them.
        if (!IsDo(Started))
        {
            ItemSlots.Save(m_OpreationName, 0, Tube);
            ItemSlots.Save(m_OpreationName, 6, Tube);
            SaveDo(Started);
        }

        m_MyKey = ItemSlots.Load(m_OpreationName, m_Triggers.Length);
        foreach (var (holder, _) in m_MyKey.Index().Where(holder => holder.Item != ItemSlots.Empty))
        {
            m_ItemImages[holder].Visiable(false);
            m_ItemImages[holder].Color = Color.White;
        }

        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_MyKey = ItemSlots.Load(m_OpreationName, m_Triggers.Length);
        ShowAnswer();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        m_Bag = Bag;
        if (m_LockOpend || m_Bag is null || index < 0 || index >= m_MyKey.Length)
            return;

        PlayTriggersSound();
        if (m_Bag.IsSelectItem())
        {
            if (!m_Bag.IsSelect(m_ItemNames.FirstOrDefault() ?? ""))
                ShowTopTip("TopTips_1074");
            else if (m_MyKey[index] != ItemSlots.Empty)
                this.ShowTipIfSet(m_TipsID);
            else
            {
                m_ItemImages[index].Show(false);
                ItemSlots.Save(m_OpreationName, index, Tube);
                m_Bag.UseItem(true);
                m_MyKey[index] = Tube;
            }
        }
        else
        {
            Pick(index);
        }

        // SequenceEqual compares lengths too, so m_Key needs exactly one entry per trigger for the
        // lock to open.
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        ShowAnswer();
        base.LockOpen();
        PlayEffect("sound_136");
    }

    /// <summary>
    /// With nothing picked, a tap on holder 2 picks it. A second tap on 2 lets it go, while a tap
    /// on 5 swaps entries 2 and 5 and clears the pick. Empty holders can be picked as well, so a
    /// tube moves by swapping with an empty place.
    /// </summary>
    private void Pick(int index)
    {
        var picked = m_NowSelect;
        if (picked == LockMoves.NothingPicked)
        {
            m_NowSelect = index;
            m_ItemImages[index].Color = LockLooks.Picked;
        }
        else if (picked == index)
        {
            m_NowSelect = LockMoves.NothingPicked;
            m_ItemImages[index].Color = Color.White;
        }
        else
        {
            m_MyKey.Swap(picked, index);
            foreach (var (holder, item) in m_MyKey.Index())
                ItemSlots.Save(m_OpreationName, holder, item);
            m_ItemImages[picked].Color = m_ItemImages[index].Color = Color.White;
            m_NowSelect = LockMoves.NothingPicked;
        }

        // A picked empty holder still shows that it is picked, though faintly.
        foreach (var (holder, item) in m_MyKey.Index())
        {
            // Finishes running tweens first, as a fade still under way could overwrite the alpha
            // set next.
            Tween.CompleteAll(m_ItemImages[holder]);
            m_ItemImages[holder].Alpha = item != ItemSlots.Empty ? 1 : holder == m_NowSelect ? 0.35f : 0;
        }
    }

    /// <summary>
    /// Draws from m_Key rather than m_MyKey, and resets the colour to white, which also clears a
    /// pick's tint. Key entries beyond the images are skipped.
    /// </summary>
    private void ShowAnswer()
    {
        foreach (var (holder, wanted) in m_Key.Index().Where(holder => holder.Index < m_ItemImages.Length))
        {
            Tween.CompleteAll(m_ItemImages[holder]);
            m_ItemImages[holder].Color = Color.White.WithAlpha(wanted >= 0 ? 1 : 0);
        }
    }
}
