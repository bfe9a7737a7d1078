namespace QZ;

// What a tap on a slot does.
public partial class Window_Bag
{
    /// <summary>The host of the combine panel; for the large picture, the first of a pair.</summary>
    private BagItem? m_LastItemSelect;

    public BagItem? m_SelectedItem { get; private set; }

    private const double DoubleClick = 0.4;

    /// <summary>The item whose tap last opened a view of it, and when.</summary>
    private BagItem? m_ShownBy;
    private double m_ShownAt;

    /// <summary>The name of the selected item, if there is one.</summary>
    public string? SelectedName => m_SelectedItem?.m_Info?.m_ItemName;

    public bool IsSelectItem() => m_SelectedItem is not null;

    public bool IsSelect(string name) => SelectedName is { } selected && selected == name;

    /// <summary>Selects an item as a tap would.</summary>
    public void SetChooseItem(string name)
    {
        if (GetItemByName(name) is { } slot)
            SelectItem(slot);
    }

    public void CancelUnSelect()
    {
        m_SelectedItem?.UnSelect();
        m_SelectedItem = null;
    }

    /// <summary>A tap on an empty slot puts a plain held item back, as a player expects; nothing that is open of it closes.</summary>
    public void PutBack()
    {
        if (m_SelectedItem?.m_Info is { m_ItemType: ItemType.Normal } && !m_isCompound && !IsBigShown)
            CancelUnSelect();
    }

    /// <summary>Tells the inventory that an item's pop-up has closed.</summary>
    public void CloseBagPop(string ItemName)
    {
        if (IsSelect(ItemName))
            CancelUnSelect();
    }

    public void SelectItem(BagItem Item)
    {
        if (Item.m_Info is not { } info)
            return;
        // A double click on an item whose first click opened its picture or panel is one look, not an open and a close.
        if (Item == m_SelectedItem && Item == m_ShownBy && Clock.Time - m_ShownAt < DoubleClick)
            return;
        if (Item == m_SelectedItem && info.m_ItemType == ItemType.Normal && !m_isCompound && !IsBigShown)
            Inspect(info);
        else if (Item == m_SelectedItem)
            PutDown(info);
        else if (m_isCompound && info.m_ItemType != ItemType.Combi)
            Offer(Item, info);
        else
            TakeUp(Item, info);
    }

    private void TakeUp(BagItem slot, ItemInfo info)
    {
        (m_ShownBy, m_ShownAt) = (info.m_ItemType == ItemType.Normal ? null : slot, Clock.Time);
        var hadSelection = IsSelectItem();
        var refusal = m_SelectedItem?.m_Info is { } before ? ItemInfo.RefusalBetween(before, info) : null;
        // A plain item tapped onto one with a close-up of its own is carried into it, to be used there.
        var carried = m_SelectedItem is { m_Info.m_ItemType: ItemType.Normal } held && info.m_ItemType == ItemType.BagPop ? held : null;
        CancelUnSelect();
        switch (info.m_ItemType)
        {
            case ItemType.Combi:
            case ItemType.Split when !hadSelection:
                OpenCompound(info);
                m_LastItemSelect = slot;
                break;
            case ItemType.Tip or ItemType.Split:
                OpenBig(info);
                break;
            case ItemType.BagPop:
                OpenBagPop(info);
                break;
            case ItemType.Normal when hadSelection && IsBigShown:
                CloseBig();
                break;
        }

        // Reopening an item's pop-up closes it first, which may use the item up.
        if (carried?.m_Info is not null)
            Select(carried);
        else if (slot.m_Info is not null)
            Select(slot);
        // An item tapped while another is held is a try at putting the two together: a pair that says why not, says it.
        if (refusal is not null)
            UIRoot.Instance.ShowTop(refusal);
    }

    private void Offer(BagItem slot, ItemInfo info)
    {
        if (IsFullAddSecondaryCompound(info))
            return;
        slot.ChooseChooseCompound();
        CancelUnSelect();
        Select(slot);
    }

    private void PutDown(ItemInfo info)
    {
        if (m_isCompound)
        {
            if (info.m_ItemType == ItemType.Combi)
                CloseCompound();
            else if (ArrayisContain(info.m_ItemName))
                DeleteCompoundItem(getCompoundNameListForIndex(info.m_ItemName));
        }
        else if (IsBigShown)
            CloseBig();
        else if (info.m_ItemType == ItemType.BagPop)
            PopMgr.Instance.ClosePop();
        CancelUnSelect();
    }

    private void Select(BagItem slot)
    {
        m_SelectedItem = slot;
        slot.Select();
    }
}
