namespace QZ;

/// <summary>
/// The dispensary's beam balance, whose cabinet opens when it hangs level with every pan filled. Its weights are 1, 3, 5 and
/// 7; the left half of the pans hangs against the rest.
/// </summary>
public class M3_7_BalanceCabient : LockBase
{
    /// <summary>Item j weighs as weight j.</summary>
    [AssetId(IdKind.Item)] public string[] m_ItemNames = [];
    public Image[] m_ItemImages = [];

    /// <summary>The room's picture of each pan's weight, shown while the balance is still unsolved.</summary>
    public Image[] m_RoomImages = [];
    public Picture[] m_ItemSprites = [];
    public Node BalanceBeam = null!;

    /// <summary>The pans that hang from the beam. They turn back by its tilt, so that they hang level whichever way it leans.</summary>
    public Node[] m_Pans = [];

    /// <summary>Weights can be taken back, and go in any pan.</summary>
    public bool m_CanGet;
    [AssetId(IdKind.Text)] public string m_TipsID = "";
    [AssetId(IdKind.Text)] public string m_WrongTipsID = "";

    /// <summary>Said when every pan is full and a weight is not in its own. Leave it empty where level needs weights elsewhere.</summary>
    [AssetId(IdKind.Dialogue)] public string m_WrongChat = "";
    public float AnimTime = 0.5f;

    public bool isMove { get; private set; }

    public int[] m_MyKey { get; private set; } = [];

    public Window_Bag? m_Bag { get; private set; }

    public override void OpenInit()
    {
        LoadPans(showPictures: true);
        Compare();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        LoadPans(showPictures: m_CanGet);
        Compare();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        m_Bag = Bag;
        if (m_LockOpend || m_Bag is null || index < 0 || index >= m_MyKey.Length)
            return;

        if (m_MyKey[index] != ItemSlots.Empty)
        {
            if (m_CanGet)
            {
                m_Bag.GetItem(GameDataManager.GetItemInfo(m_ItemNames[m_MyKey[index]]), true, true);
                ItemSlots.Save(m_OpreationName, index, ItemSlots.Empty);
                m_MyKey[index] = ItemSlots.Empty;
                m_ItemImages[index].Hide();
                PlayTriggersSound();
            }

            Compare();
            return;
        }

        if (!m_Bag.IsSelectItem())
        {
            this.ShowTipIfSet(m_TipsID);
            return;
        }

        var item = Array.FindIndex(m_ItemNames, m_Bag.IsSelect);
        if (item < 0)
        {
            this.ShowTipIfSet(m_WrongTipsID);
            return;
        }

        if (m_CanGet)
        {
            m_ItemImages[index].Picture = m_ItemSprites.ElementAtOrDefault(item) ?? m_ItemImages[index].Picture;
            m_ItemImages[index].SetNativeSize();
            m_ItemImages[index].Show();
        }
        else if (item != index)
            return;
        else
            m_ItemImages[index].Show(false);

        ItemSlots.Save(m_OpreationName, index, item);
        m_Bag.UseItem(true);
        PlayTriggersSound();
        m_MyKey[index] = item;
        ShowWrongChat();
        Compare();
    }

    /// <summary>Tilts the beam towards the heavier side; level with every pan filled, the cabinet opens.</summary>
    public void Compare()
    {
        float tilt = 8 * BeamBalance.Tilt(m_MyKey);
        BalanceBeam.TweenAngle(tilt, 0.5f);
        foreach (var pan in m_Pans)
            pan.TweenAngle(-tilt, 0.5f);
        if (!m_LockOpend && BeamBalance.Opens(m_MyKey))
            LockOpen();
        foreach (var (pan, image) in m_RoomImages.Index())
            image.Alpha = !m_LockOpend && pan < m_MyKey.Length && m_MyKey[pan] != ItemSlots.Empty ? 1 : 0;
    }

    public void ShowWrongChat()
    {
        if (!m_MyKey.Contains(ItemSlots.Empty) && m_MyKey.Index().Any(pan => pan.Item != pan.Index) && m_WrongChat != "")
            ShowChat(m_WrongChat);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    private void LoadPans(bool showPictures)
    {
        m_MyKey = ItemSlots.Load(m_OpreationName, m_Triggers.Length);
        foreach (var (pan, item) in m_MyKey.Index().Where(pan => pan.Item != ItemSlots.Empty))
        {
            var image = m_ItemImages[pan];
            if (showPictures)
            {
                image.Picture = m_ItemSprites.ElementAtOrDefault(item) ?? image.Picture;
                image.SetNativeSize();
                image.Visiable();
            }
            else
                image.Visiable(false);
        }
    }
}
