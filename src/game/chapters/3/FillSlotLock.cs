namespace QZ;

/// <summary>A close-up whose slots are filled with items from the inventory; it opens when none is empty. Slots are saved.</summary>
public abstract class FillSlotLock : LockBase
{
    [AssetId(IdKind.Item)] public string[] m_ItemNames = [];
    public Image[] m_ItemImages = [];
    public Picture[] m_ItemSprites = [];
    [AssetId(IdKind.Text)] public string m_NoSelectTip = "";
    [AssetId(IdKind.Text)] public string m_WrongItemTip = "";

    public int[] m_MyKey { get; private set; } = [];

    public Window_Bag? m_Bag { get; private set; }

    protected virtual int SolvedSlotCount => m_ItemImages.Length;

    public override void OpenInit()
    {
        m_MyKey = ItemSlots.Load(m_OpreationName, SolvedSlotCount);
        foreach (var (slot, item) in m_MyKey.Index().Where(slot => slot.Item != ItemSlots.Empty && slot.Index < m_ItemImages.Length))
        {
            var image = m_ItemImages[slot];
            image.Picture = SolvedPicture(slot, item) ?? image.Picture;
            image.SetNativeSize();
            image.Visiable();
        }

        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = ItemSlots.Load(m_OpreationName, m_ItemImages.Length);
        foreach (var (slot, _) in m_MyKey.Index().Where(slot => slot.Item != ItemSlots.Empty))
            m_ItemImages[slot].Visiable(false);
        base.CloseInit();
    }

    /// <summary>The slot tapped plays no part: the item chooses its slot.</summary>
    public override void Btn_TriggerClick(int index)
    {
        m_Bag = Bag;
        if (m_LockOpend || !m_MyKey.Contains(ItemSlots.Empty) || m_Bag is null)
            return;

        if (!m_Bag.IsSelectItem())
        {
            this.ShowTipIfSet(m_NoSelectTip);
            return;
        }

        var item = Array.FindIndex(m_ItemNames, m_Bag.IsSelect);
        if (item < 0 || SlotFor(item) is not (>= 0 and var slot) || slot >= m_MyKey.Length || m_MyKey[slot] != ItemSlots.Empty)
        {
            this.ShowTipIfSet(m_WrongItemTip);
            return;
        }

        m_ItemImages[slot].Show(false);
        ItemSlots.Save(m_OpreationName, slot, slot);
        m_Bag.UseItem(true);
        m_MyKey[slot] = slot;
        if (!m_MyKey.Contains(ItemSlots.Empty))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    /// <summary>Where an accepted item goes, or -1 for nowhere.</summary>
    protected abstract int SlotFor(int item);

    /// <summary>The picture of a filled slot in the solved look, or null to keep the drawn one.</summary>
    protected abstract Picture? SolvedPicture(int slot, int item);
}
