namespace QZ;

/// <summary>The triggers are slots, and slot i wants item i. What they hold is saved.</summary>
public class LockSetItemBase : LockBase
{
    private const int Empty = -1;

    [AssetId(IdKind.Item)] public string[] m_ItemNames = [];
    public Image[] m_ItemImages = [];
    public Picture[] m_ItemSprites = [];

    /// <summary>Any of the items fits any slot, and a press on a filled slot gives its item back.</summary>
    public bool m_CanGet;
    [AssetId(IdKind.Text)] public string m_TipsID = "";
    [AssetId(IdKind.Dialogue)] public string m_WrongChat = "";

    public int[] m_MyKey { get; protected set; } = [];

    protected virtual int SlotCount => m_Triggers.Length;

    private Window_Bag? m_Bag => Bag;

    protected bool AllRight => m_MyKey.SequenceEqual(Enumerable.Range(0, m_MyKey.Length));

    public override void CloseInit()
    {
        LoadSlots();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        LoadSlots();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Bag is not { } bag)
            return;

        if (m_MyKey[index] != Empty)
        {
            if (m_CanGet)
                TakeBack(bag, index);
        }
        else if (bag.IsSelectItem())
        {
            Put(bag, index);
        }
        else if (m_TipsID != "")
        {
            ShowTopTip(m_TipsID);
        }
    }

    public void ShowWrongChat()
    {
        if (!m_MyKey.Contains(Empty) && !AllRight && m_WrongChat != "")
            ShowChat(m_WrongChat);
    }

    /// <summary>Runs when the last item has gone into its slot.</summary>
    protected virtual void OnAllRight() => LockOpen();

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";

    private void LoadSlots()
    {
        m_MyKey = [.. Enumerable.Range(0, SlotCount).Select(slot => GameDataManager.GetMissionData(SlotKey(slot), Empty))];
        foreach (var (slot, item) in m_MyKey.Index())
        {
            if (item != Empty)
                Fill(slot, item).Visiable();
        }
    }

    private void Put(Window_Bag bag, int slot)
    {
        var item = Array.FindIndex(m_ItemNames, name => bag.IsSelect(name));
        if (item < 0 || !m_CanGet && item != slot)
            return;

        Fill(slot, item).Show(0.3f);
        GameDataManager.SaveMissionData(SlotKey(slot), item.ToString());
        bag.UseItem(true);
        m_MyKey[slot] = item;
        ShowWrongChat();
        if (AllRight)
            OnAllRight();
    }

    /// <summary>Gives every hung item back to the inventory.</summary>
    protected void TakeBackAll(Window_Bag bag)
    {
        foreach (var slot in Enumerable.Range(0, m_MyKey.Length).Where(slot => m_MyKey[slot] != Empty))
            TakeBack(bag, slot);
    }

    private void TakeBack(Window_Bag bag, int slot)
    {
        bag.GetItem(GameDataManager.GetItemInfo(m_ItemNames[m_MyKey[slot]]), true, true);
        GameDataManager.SaveMissionData(SlotKey(slot), "");
        m_MyKey[slot] = Empty;
        m_ItemImages[slot].Hide(0.3f);
    }

    // A slot that takes only its own item already shows it on the template, and needs no list of pictures.
    protected virtual Image Fill(int slot, int item)
    {
        var image = m_ItemImages[slot];
        if (!m_CanGet)
            image.Hittable = false;
        if ((m_CanGet || m_Value) && item < m_ItemSprites.Length)
        {
            image.Picture = m_ItemSprites[item];
            image.SetNativeSize();
        }

        return image;
    }
}
