namespace QZ;

/// <summary>
/// The telephone. Trigger i dials the digit i, written on the card beside it at once; the right number is answered, and leads
/// to the garage.
/// </summary>
public class M8_Phone : LockPhoneBase
{
    private const string Letter = "QZ_M9Item_9";
    private const string RingMe = "TopTips_10850";

    private int number;

    private bool HasLetter => IsDo("Get" + Letter);

    /// <summary>
    /// The dial opens at the tap, so that the first press a player makes on it counts; with the letter, Nell says once what she
    /// means to do, as a remark that takes no tap.
    /// </summary>
    public override void Btn_Open()
    {
        base.Btn_Open();
        if (!HasLetter || m_Value || IsDo(RingMe))
            return;

        ShowTopTip(RingMe);
        SaveDo(RingMe);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }

    /// <summary>Nothing is recorded until the call has been heard out.</summary>
    public override void LockOpen()
    {
        PlayEffect("sound_161");
        ShowChat("C1054", () =>
        {
            Bag?.DeleteItem(Letter);
            PopMgr.Instance.ClosePop();
            base.LockOpen();
            MissionManager.Instance.m_MissionNow?.Btn_NextMPanel(10);
        });
    }

    /// <summary>With the letter in hand, Nell says whose number she was after.</summary>
    protected override void SayWrongNumber()
    {
        if (HasLetter)
            ShowChat("C1086");
        else
            base.SayWrongNumber();
    }

    public void SetTrigger(bool touch) => RayCastImages(m_Triggers, touch);
}
