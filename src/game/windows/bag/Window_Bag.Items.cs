using System.Globalization;

namespace QZ;

// Receiving and giving up items, and the column of slots that holds them.
public partial class Window_Bag
{
    private const int VisibleSlots = 6;

    public ScrollView m_ScroolRect = null!;

    /// <summary>The slots' parent, which lays them out in a column.</summary>
    public Node m_VerticalTrans = null!;
    public Template m_BagItemTemplate = null!;

    /// <summary>Tabs at the column's ends, shown while held items lie scrolled out of sight that way, with how many.</summary>
    public Node m_MoreAbove = null!;
    public Node m_MoreBelow = null!;
    public Label m_MoreAboveCount = null!;
    public Label m_MoreBelowCount = null!;

    /// <summary>In the order they were made, which is not their order on screen.</summary>
    internal readonly List<BagItem> m_ItemList = [];

    private readonly Stack<Image> m_FloatingImageStack = new();
    private int m_ItemCount;
    private int m_ItemSpacing;
    private int shownAbove;
    private int shownBelow;

    public BagItem? GetItemByName(string? name) => m_ItemList.Find(slot => slot.m_Info is { } info && info.m_ItemName == name);

    public BagItem? GetChooseItemForName(string name) => GetItemByName(name);

    public BagItem? GetBagItemForName(string name) => GetItemByName(name);

    public bool HasItem(string name) => GetItemByName(name) is not null;

    public bool IsContain(string name) => HasItem(name);

    /// <param name="Floating">The item flies in from the pointer, and its name is shown.</param>
    public BagItem? GetItem(ItemInfo? Info, bool Floating = true, bool SaveData = true)
    {
        if (Info is null)
            return null;
        if (SaveData)
            GameDataManager.SaveGetBagData(Info.m_ItemName);
        m_ItemCount++;

        var slot = m_ItemList.Find(slot => slot.m_Info is null && slot.Node.Active)
            ?? m_ItemList.Find(slot => slot.m_Info is null)
            ?? AddItem();
        slot.Refresh(Info);
        slot.Node.BringToFront();
        Sort();
        if (m_ItemCount > VisibleSlots)
            ScrollToNewest();

        slot.m_Icon.Enabled = !Floating;
        if (Floating)
        {
            SoundManager.Instance.PlayEffect(SoundName.pickup);
            DelayCallAction.Instance.DelayStart(0, () => FlyIn(Info, slot));
            slot.ShowName();
        }
        return slot;
    }

    public BagItem? GetItem(string itemName, Vector2 initPoint, bool Floating = true) =>
        GetItem(GameDataManager.GetItemInfo(itemName), Floating, true);

    public BagItem? GetItemId([AssetId(IdKind.Item)] string itemName, bool Floating = true, bool SaveData = true)
    {
        var info = GameDataManager.GetItemInfo(itemName);
        if (info is null)
            Log.e("===没有此道具:" + itemName);
        return GetItem(info, Floating, SaveData);
    }

    /// <summary>Deselects the selected item, and with <paramref name="Destroy"/> takes it away.</summary>
    public void UseItem(bool Destroy = true)
    {
        if (m_SelectedItem is not { } slot)
            return;
        CancelUnSelect();
        if (!Destroy)
            return;
        RemoveItem(slot);
        Sort();
    }

    /// <returns>Whether the item was held.</returns>
    public bool DeleteItem(string name)
    {
        if (GetItemByName(name) is not { } slot)
            return false;
        if (slot == m_SelectedItem)
            CancelUnSelect();
        RemoveItem(slot);
        Sort();
        return true;
    }

    /// <summary>Like <see cref="DeleteItem"/>, but of two equal items it takes the selected one.</summary>
    public void RemoveItemForName(string name)
    {
        if (IsSelect(name))
            UseItem(true);
        else
            DeleteItem(name);
    }

    /// <summary>Empties a slot. Deselecting it and sorting are the caller's.</summary>
    public void RemoveItem(BagItem Item)
    {
        if (Item.m_Info is null)
            return;
        GameDataManager.SaveUseBagData(Item.m_Info.m_ItemName);
        m_ItemCount--;
        Item.Clear();
        if (m_ItemCount < VisibleSlots)
            return;
        Item.Node.Active = false;
        ScrollToNewest();
    }

    public BagItem AddItem()
    {
        var slot = m_BagItemTemplate.Instantiate<BagItem>(m_VerticalTrans);
        slot.Init(this);
        m_ItemList.Add(slot);
        return slot;
    }

    /// <summary>Moves the empty slots to the end of the column.</summary>
    public void Sort()
    {
        foreach (var slot in m_ItemList.Where(slot => slot.m_Info is null))
            slot.Node.BringToFront();
    }

    private void ClearSlots()
    {
        foreach (var (index, slot) in m_ItemList.Index())
        {
            slot.Clear();
            slot.Node.Active = index < VisibleSlots;
        }
        m_ItemCount = 0;
        Tween.CompleteAll(m_VerticalTrans);
        m_VerticalTrans.AnchoredPosition = m_VerticalTrans.AnchoredPosition with { Y = 0 };
    }

    private void ScrollToNewest()
    {
        m_ScroolRect.Limit = ScrollLimit.Clamped;
        Tween.KillAll(m_VerticalTrans);
        m_VerticalTrans.TweenAnchoredY(m_ItemSpacing * (m_ItemCount - VisibleSlots), 0.1f)
            .OnEnd(() => m_ScroolRect.Limit = ScrollLimit.Elastic);
    }

    /// <summary>Follows the column however it moved: a new item, a drag or the wheel.</summary>
    private void ShowWhatIsOutOfSight()
    {
        // A place counts as out of sight once its middle is; one cut short by less shows itself. Empty places sort to the end,
        // so held items come first.
        var above = m_VerticalTrans.AnchoredPosition.Y;
        var half = m_ItemSpacing / 2f;
        var hiddenAbove = Math.Clamp((int)MathF.Ceiling((above - half) / m_ItemSpacing), 0, m_ItemCount);
        var placesInSight = (int)MathF.Floor((above + m_ScroolRect.Node.Size.Y + half) / m_ItemSpacing);
        var hiddenBelow = Math.Max(0, m_ItemCount - Math.Max(placesInSight, hiddenAbove));
        ShowCount(m_MoreAbove, m_MoreAboveCount, ref shownAbove, hiddenAbove);
        ShowCount(m_MoreBelow, m_MoreBelowCount, ref shownBelow, hiddenBelow);
    }

    private static void ShowCount(Node tab, Label count, ref int shown, int hidden)
    {
        tab.Active = hidden > 0;
        if (hidden > 0 && hidden != shown)
            count.Text = (shown = hidden).ToString(CultureInfo.InvariantCulture);
    }

    private void FlyIn(ItemInfo info, BagItem slot)
    {
        if (!m_FloatingImageStack.TryPop(out var flyer))
        {
            flyer = new Node("Floating", Node).Add<Image>();
            flyer.Hittable = false;
        }
        flyer.ShowAtNativeSize(info.m_Sprite);
        flyer.Enabled = true;

        // The column may scroll or close up during the flight, and the item may be gone before it lands.
        var from = flyer.Node.Position = Pointer.Position;
        Tween.Value(flyer.Node, () => 0f, share => flyer.Node.Position = Vector2.Lerp(from, slot.m_IconTrans.Position, share), 1, 0.4f)
            .OnEnd(() =>
            {
                if (slot.m_Info == info)
                    slot.m_Icon.Enabled = true;
                flyer.Enabled = false;
                m_FloatingImageStack.Push(flyer);
            });
    }
}
