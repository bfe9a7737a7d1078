namespace QZ;

/// <summary>
/// Slots that are each tapped on their own. What hangs in them is shown in the room as well. While some hang and others are
/// missing, a weight hung or an empty hook tapped empty-handed is remarked on by how many hang and which weight is wanting.
/// For developers they are tinted.
/// </summary>
public class LockSetItemMeltTips : RemarkingSlotLock
{
    private static Color SlotTint => new(0xCC / 255f, 0x73 / 255f, 0x73 / 255f, 0x33 / 255f);

    /// <summary>The room's copies of the slots, until the lock is solved and the room shows it so.</summary>
    public Image[] m_RoomImages = [];

    /// <summary>By how many hang, from one, while more than one is missing: a missing weight is in the bag.</summary>
    [AssetId(IdKind.Text)] public string[] m_HungTips = [];

    /// <summary>As <see cref="m_HungTips"/>, with no missing weight in the bag.</summary>
    [AssetId(IdKind.Text)] public string[] m_HungUnfoundTips = [];

    /// <summary>By the one weight missing, which is in the bag.</summary>
    [AssetId(IdKind.Text)] public string[] m_LastWantTips = [];

    /// <summary>By the one weight missing, which is not in the bag yet.</summary>
    [AssetId(IdKind.Text)] public string[] m_LastUnfoundTips = [];

    /// <summary>The frame's own line, while no weight hangs or all do.</summary>
    [AssetId(IdKind.Text)] public string m_FrameTip = "";

    public override void Open()
    {
        base.Open();
        if (!DeveloperAids.AreShown)
            return;

        foreach (var trigger in m_Triggers)
            trigger.Color = SlotTint;
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowInRoom();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        ShowInRoom();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowInRoom();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Bag is not { } bag)
            return;

        if (m_MyKey[index] >= 0 || m_ItemNames.Any(item => bag.IsSelect(item)))
        {
            var wasEmpty = m_MyKey[index] < 0;
            base.Btn_TriggerClick(index);
            if (m_CanGet && m_WrongChat != "" && !m_LockOpend && m_MyKey.All(item => item >= 0) && !AllRight)
                StartRoutine(TakeDownOnceSaid());
            ShowInRoom();
            if (wasEmpty && m_MyKey[index] >= 0 && HungTip(bag) is { } tip)
                ShowTopTip(tip);
        }
        else if (!bag.IsSelectItem() && HungTip(bag) is { } tip)
        {
            ShowTopTip(tip);
        }
        else
        {
            Refuse(bag);
        }
    }

    /// <summary>A tap on the frame says how the hooks stand, as a hung weight does.</summary>
    public void Btn_Frame()
    {
        if (Bag is { } bag && HungTip(bag) is { } tip)
            ShowTopTip(tip);
        else if (m_FrameTip != "")
            ShowTopTip(m_FrameTip);
    }

    private string? HungTip(Window_Bag bag)
    {
        if (m_LockOpend)
            return null;

        var hung = m_MyKey.Count(item => item >= 0);
        var missing = Enumerable.Range(0, m_ItemNames.Length).Where(item => !m_MyKey.Contains(item)).ToArray();
        if (hung == 0 || missing.Length == 0)
            return null;

        var inBag = missing.Where(item => bag.HasItem(m_ItemNames[item])).ToArray();
        var tip = missing.Length == 1
            ? At(inBag.Length == 1 ? m_LastWantTips : m_LastUnfoundTips, missing[0])
            : At(inBag.Length > 0 ? m_HungTips : m_HungUnfoundTips, hung - 1);
        return tip == "" ? null : tip;
    }

    private static string At(string[] tips, int index) => index < tips.Length ? tips[index] : "";

    /// <summary>A full set in the wrong places comes down again once the line that refuses it has been said.</summary>
    private IEnumerator<Wait> TakeDownOnceSaid()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !WindowManager.Instance.IsOpen(WindowName.Window_Chat));
        if (m_LockOpend || Bag is not { } bag || m_MyKey.Any(item => item < 0))
            yield break;

        TakeBackAll(bag);
        ShowInRoom();
    }

    private void ShowInRoom()
    {
        foreach (var (slot, image) in m_RoomImages.Index())
        {
            var item = slot < m_MyKey.Length ? m_MyKey[slot] : -1;
            var shown = !m_LockOpend && item >= 0 && item < m_ItemSprites.Length;
            if (shown)
                image.Picture = m_ItemSprites[item];
            image.Alpha = shown ? 1 : 0;
        }
    }
}
