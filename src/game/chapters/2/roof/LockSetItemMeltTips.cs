namespace QZ;

/// <summary>
/// Slots that are each tapped on their own. What hangs in them is shown in the room as well, and a weight hung while others are
/// missing is remarked on. For developers they are tinted.
/// </summary>
public class LockSetItemMeltTips : RemarkingSlotLock
{
    private static Color SlotTint => new(0xCC / 255f, 0x73 / 255f, 0x73 / 255f, 0x33 / 255f);

    /// <summary>The room's copies of the slots, until the lock is solved and the room shows it so.</summary>
    public Image[] m_RoomImages = [];

    [AssetId(IdKind.Text)] public string m_HungTip = "";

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
        if (m_MyKey[index] >= 0 || Bag is not { } bag || m_ItemNames.Any(item => bag.IsSelect(item)))
        {
            var wasEmpty = m_MyKey[index] < 0;
            base.Btn_TriggerClick(index);
            if (m_CanGet && m_WrongChat != "" && !m_LockOpend && m_MyKey.All(item => item >= 0) && !AllRight)
                StartRoutine(TakeDownOnceSaid());
            ShowInRoom();
            if (wasEmpty && m_MyKey[index] >= 0 && m_MyKey.Any(item => item < 0) && m_HungTip != "")
                ShowTopTip(m_HungTip);
        }
        else
        {
            Refuse(bag);
        }
    }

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
