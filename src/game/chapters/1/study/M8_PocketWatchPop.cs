namespace QZ;

/// <summary>The pocket watch, whose two hands are the dials.</summary>
public class M8_PocketWatchPop : LockRotateBase
{
    private const string Crown = "QZ_M7Item_2";

    /// <summary>The bare stem, whose use of the crown puts it in.</summary>
    public OperationItem2? m_Stem;

    /// <summary>The face between the hands, which answers only until the crown is in.</summary>
    public Image? m_Face;

    private int number;

    /// <summary>The crown, held before it is in, goes in from any part of the watch, as it would from the stem.</summary>
    private bool CrownIsHeld => m_Stem is { m_Value: false } && Bag?.SelectedName == Crown;

    public override void Open()
    {
        CrownIn(m_Stem is { m_Value: true });
        base.Open();
    }

    /// <summary>Called once the stem has its crown.</summary>
    public void CrownIn() => CrownIn(true);

    public override bool LimitChat() => !CrownIsHeld && base.LimitChat();

    public override void Btn_TriggerClick(int index)
    {
        if (CrownIsHeld)
            m_Stem!.OnPointerClickOne(true);
        else if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }

    /// <summary>The face between the hands: it takes the crown, and until the crown is in, says why the hands will not move.</summary>
    public void Btn_Face()
    {
        if (CrownIsHeld)
            m_Stem!.OnPointerClickOne(true);
        else if (base.LimitChat())
            ShowChat(m_NeedOperationChat);
    }

    private void CrownIn(bool done) => m_Face?.Hittable = !done;
}
