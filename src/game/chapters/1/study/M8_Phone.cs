namespace QZ;

/// <summary>The telephone. Trigger i dials the digit i; the right number is answered, and leads to the garage.</summary>
public class M8_Phone : LockBase
{
    private const string Letter = "QZ_M9Item_9";

    public string m_Key = "";

    /// <summary>The number card in the middle of the dial, which shows the figures of the call so far.</summary>
    public Label? m_Dialled;

    private string m_MyKey = "";
    private int number;

    private bool HasLetter => IsDo("Get" + Letter);

    public override void Open()
    {
        m_MyKey = "";
        ShowDialled();
        if (HasLetter)
            ShowChatOnce("C1085");
        base.Open();
    }

    public override void Close()
    {
        m_MyKey = "";
        base.Close();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!this.Admits(ref number))
            return;

        m_MyKey += index;
        ShowDialled();
        UIRoot.Instance.ShowTopText(m_MyKey);
        PlayTriggersSound();
        PressLook(m_Triggers[index].Node);
        if (m_MyKey == m_Key)
            LockOpen();
        else if (m_MyKey.Length >= m_Key.Length)
            LockReset();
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

    public override void LockReset()
    {
        if (HasLetter)
            ShowChat("C1086");
        else
            ShowTopTip("TopTips_1129");
        m_MyKey = "";
        FlashRefusal(m_Triggers, ShowDialled);
    }

    private void ShowDialled() => m_Dialled?.Text = m_MyKey;

    // A hole that is dialled sinks and comes back, so that every figure taken is seen to be taken.
    private static void PressLook(Node hole)
    {
        Tween.CompleteAll(hole);
        hole.Scale = new(0.85f);
        hole.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    public void SetTrigger(bool touch) => RayCastImages(m_Triggers, touch);
}
