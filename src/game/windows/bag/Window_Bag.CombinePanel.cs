namespace QZ;

// The panel on which partners are laid beside a host item. Any item may be placed: the combine button judges.
public partial class Window_Bag
{
    private const float PlaceFade = 0.5f;

    /// <summary>How far below the upper place a lone partner's lies: level with the host, across the plus sign.</summary>
    private const float LonePartnerDrop = 85;

    public Node m_compoundObject = null!;
    public Image m_maskImage = null!;
    public Label m_CompoundInstructions = null!;
    public Node m_compoundButton = null!;
    public Label m_compoundBtnText = null!;

    /// <summary>Each place has a child "icon"; the partners' places also have "deleteIcon" and "deleteButton".</summary>
    public Image m_hostCompoundIcon = null!;
    public Image m_secondaryCompoundUpIcon = null!;
    public Image m_secondaryCompoundDownIcon = null!;

    /// <summary>What lies in each partner place.</summary>
    private string?[] m_AddCompound = [];

    private Vector2? upperPlaceDrawnAt;

    private float UpperPlaceDrop => m_AddCompound.Length > 1 ? 0 : LonePartnerDrop;

    /// <summary>The combine panel is open.</summary>
    public bool m_isCompound { get; private set; }

    private Image[] PartnerPlaces => [m_secondaryCompoundUpIcon, m_secondaryCompoundDownIcon];

    public void OpenCompound(ItemInfo Info)
    {
        m_AddCompound = new string?[Math.Min(Info.m_SecondaryCompound.Count, PartnerPlaces.Length)];
        m_isCompound = m_maskImage.Node.Active = m_compoundObject.Active = true;
        m_CompoundInstructions.SetText(CompoundInstruction(Info));
        m_compoundObject.TweenScale(1, 0.1f);

        var host = IconOf(m_hostCompoundIcon);
        host.Picture = Info.m_Sprite;
        host.Visiable();

        foreach (var place in PartnerPlaces)
            IconOf(place).Hide(0.3f);
        DeleteAllCompoundItem();
        m_secondaryCompoundUpIcon.Node.Active = true;
        m_secondaryCompoundDownIcon.Node.Active = m_AddCompound.Length > 1;
        var upper = m_secondaryCompoundUpIcon.Node;
        upperPlaceDrawnAt ??= upper.AnchoredPosition;
        upper.AnchoredPosition = upperPlaceDrawnAt.Value - new Vector2(0, UpperPlaceDrop);
    }

    public void CloseCompound()
    {
        m_isCompound = m_maskImage.Node.Active = m_compoundObject.Active = false;
        DeleteAllCompoundItem();
        CancelUnSelect();
    }

    /// <summary>Places an item, or takes it back if it lies in one of two places already.</summary>
    /// <returns>True when the item's slot must not become the selection.</returns>
    public bool IsFullAddSecondaryCompound(ItemInfo Info)
    {
        if (m_AddCompound.Length == 0)
            return false;
        if (m_AddCompound.Length > 1 && ArrayisContain(Info.m_ItemName))
        {
            DeleteCompoundItem(getCompoundNameListForIndex(Info.m_ItemName));
            return true;
        }

        var free = getCompoundNameListForIndex(null);
        if (free < 0)
        {
            ShowTop("584");
            return true;
        }

        ShowIcon(PartnerPlaces[free], Info.m_Sprite);
        m_AddCompound[free] = Info.m_ItemName;
        m_CompoundInstructions.SetText(CompoundInstruction(m_LastItemSelect?.m_Info));
        return false;
    }

    public void DeleteCompoundItem(int index)
    {
        SoundManager.PlayBtnClick();
        if (GetItemByName(m_AddCompound.ElementAtOrDefault(index)) is not { } slot)
            return;
        slot.CancelChooseCompound();
        DeleteIcon(PartnerPlaces[index]);
        m_AddCompound[index] = null;
        m_CompoundInstructions.SetText(CompoundInstruction(m_LastItemSelect?.m_Info));
        CancelUnSelect();
    }

    public void DeleteAllCompoundItem()
    {
        foreach (var place in PartnerPlaces)
            DeleteIcon(place);
        Array.Clear(m_AddCompound);
        foreach (var slot in m_ItemList.Where(slot => slot.m_Info is not null))
            slot.CancelChooseCompound();
    }

    /// <summary>
    /// What the panel asks of the player: the host's own words while a partner is not in the bag, the press once every place
    /// is filled, and otherwise to pick the partners.
    /// </summary>
    private string CompoundInstruction(ItemInfo? host) =>
        m_AddCompound.Length > 0 && !ArrayisContainNull() ? "587" : (host is null ? null : WantedFromOutside(host)) ?? "585";

    public int getCompoundNameListForIndex(string? name) => Array.IndexOf(m_AddCompound, name);

    public bool ArrayisContain(string? itemName) => getCompoundNameListForIndex(itemName) >= 0;

    public bool ArrayisContainNull() => ArrayisContain(null);

    /// <summary>Whether every partner of the host has been placed.</summary>
    public bool isCompound() =>
        m_LastItemSelect?.m_Info?.m_SecondaryCompound is { Count: > 0 } partners && partners.TrueForAll(ArrayisContain);

    /// <summary>
    /// Lays a picture in a place at once: faded in from nothing, the place would still look empty just after the tap, with the
    /// item's slot lit as if merely selected.
    /// </summary>
    public void ShowIcon(Image image, Picture? iconSprite)
    {
        IconOf(image).Picture = iconSprite;
        IconOf(image).Visiable();
        PartOf(image, "deleteIcon").Visiable();
        PartOf(image, "deleteButton").Hittable = true;
    }

    public void DeleteIcon(Image image)
    {
        IconOf(image).Hide(PlaceFade);
        PartOf(image, "deleteIcon").Hide(PlaceFade);
        PartOf(image, "deleteButton").Hittable = false;
    }

    private static Image IconOf(Image place) => PartOf(place, "icon");

    private static Image PartOf(Image place, string name) => place.Node.Child(name).Require<Image>();
}
