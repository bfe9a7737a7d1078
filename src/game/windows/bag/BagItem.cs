namespace QZ;

/// <summary>A slot of the inventory.</summary>
public class BagItem : Component
{
    /// <summary>Takes taps only while the slot holds an item.</summary>
    public Image m_Trigger = null!;
    public Image m_Propsbox = null!;
    public Image m_SelectBox = null!;
    public Image m_Icon = null!;

    /// <summary>Marks an item that combines with others.</summary>
    public Image m_compoundIcon = null!;

    /// <summary>Marks an item that has been placed in the combine panel.</summary>
    public Image m_chooseCompoundItem = null!;

    private Outline? m_OutLine;

    public Node m_IconTrans => m_Icon.Node;

    /// <summary>Null while the slot is empty.</summary>
    public ItemInfo? m_Info { get; private set; }

    public Window_Bag m_Bag { get; private set; } = null!;

    public void Init(Window_Bag bag)
    {
        m_Bag = bag;
        m_OutLine = m_Icon.Node.Get<Outline>();
        Clear();
    }

    /// <summary>Takes an item. The caller shows the icon, at once or when the item has flown in.</summary>
    public void Refresh(ItemInfo info)
    {
        m_Info = info;
        m_Icon.Picture = info.m_Sprite ?? m_Icon.Picture;
        m_Trigger.Hittable = true;
        Node.Active = true;
        Light(false);
        m_compoundIcon.Node.Active = info.m_ItemType == ItemType.Combi;
        MarkForTutorial(info.m_ItemName);
    }

    public void Clear()
    {
        m_Info = null;
        m_Icon.Enabled = false;
        // An empty slot still takes a tap: it puts the held item back.
        m_Trigger.Hittable = true;
        m_compoundIcon.Node.Active = false;
        UnSelect();
    }

    public void Select()
    {
        Light(true);
        ShowName();
    }

    public void UnSelect()
    {
        Light(false);
        CancelChooseCompound();
    }

    /// <summary>Ticks the slot at once, as its item shows in the panel.</summary>
    public void ChooseChooseCompound() => m_chooseCompoundItem.Visiable(true);

    public void CancelChooseCompound() => m_chooseCompoundItem.Hide(false);

    public void Btn_ItemClick()
    {
        SoundManager.PlayBtnClick();
        if (m_Info is not null)
            m_Bag.SelectItem(this);
        else
            m_Bag.PutBack();
    }

    /// <summary>An item without a translated name is told by its id and its row's description.</summary>
    internal void ShowName()
    {
        if (m_Info?.m_ItemName is not { } name)
            return;
        if (name.ToLanguage() != name)
            UIRoot.Instance.ShowTop(name);
        else if (GameDataManager.ConfigBagData?.GetConfig_BagInfo(name) is { } row)
            UIRoot.Instance.ShowTopText($"{name}  ({row.Dis})");
    }

    private void Light(bool selected)
    {
        const float Grey = 180 / 255f;
        Tween.CompleteAll(m_Propsbox);
        m_Propsbox.Color = selected ? Color.White : new Color(Grey, Grey, Grey, 1);
        m_OutLine?.Enabled = selected;
        m_SelectBox.Node.Active = selected;
    }

    /// <summary>A slot has one marker, which names the step of the last tutorial item that it held.</summary>
    private void MarkForTutorial(string itemName)
    {
        var step = itemName switch
        {
            "QZ_M0Item_1" => "PickupItem",
            "QZ_M0Item_2" => "PickupItem2",
            "QZ_M0Item_3" => "SelectM0Item_3",
            _ => null,
        };
        if (step is not null)
            m_Trigger.Node.GetOrAdd<GuideStep>().StepID = [step];
    }
}
