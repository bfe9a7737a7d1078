namespace QZ;

/// <summary>Takes its items at one spot, and opens a moment after the last.</summary>
public class LockSetItemOneTrigger : OwnSlotLock
{
    private const float OpeningDelay = 2;

    /// <summary>A second image a slot, shown at once with the first. The list may be shorter than the slots.</summary>
    public Image[] m_ItemImage2 = [];

    private bool isOpening;

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var (image, _) in m_ItemImages.Zip(m_MyKey).Where(slot => slot.Second >= 0))
            image.SetNativeSize();
    }

    public override void Open()
    {
        base.Open();
        OpenIfLeftFull();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        OpenIfLeftFull();
    }

    protected override void OnAllRight()
    {
        isOpening = true;
        DelayDo(OpeningDelay, () =>
        {
            if (this.Exists() && !m_LockOpend)
                LockOpen();
        });
    }

    protected override Image Fill(int slot, int item)
    {
        if (slot < m_ItemImage2.Length)
        {
            m_ItemImage2[slot].Visiable();
            m_ItemImage2[slot].Hittable = false;
        }

        return base.Fill(slot, item);
    }

    // A game quit during the delay comes back full but unsolved.
    private void OpenIfLeftFull()
    {
        if (AllRight && !m_LockOpend && !isOpening)
            LockOpen();
    }
}
