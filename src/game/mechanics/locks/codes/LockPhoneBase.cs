namespace QZ;

/// <summary>
/// A telephone. The number is judged once it is as long as the answer. A dial given in <see cref="m_keyImage"/> turns for
/// each digit, and digits pressed meanwhile wait their turn; without one a digit is taken at once.
/// </summary>
public class LockPhoneBase : LockBase
{
    [AssetId(IdKind.Unchecked)] public string m_Key = "";
    public string[] m_buttonKey = [];

    /// <summary>How far each key turns the dial, in degrees. Times <see cref="m_Dir"/> it must be negative.</summary>
    public int[] m_rotation = [];
    public Image? m_keyImage;
    public float m_Dir = 1;

    /// <summary>
    /// Where the number is written, one figure to a label; it stays until the line clears. Without labels it shows as the top
    /// message.
    /// </summary>
    public Label[] m_Dialled = [];

    /// <summary>The remark of the receiver, while nothing is dialled.</summary>
    [AssetId(IdKind.Text)] public string m_ReceiverTip = "";

    /// <summary>What the receiver says when putting it back clears the digits dialled.</summary>
    [AssetId(IdKind.Text)] public string m_HungUpTip = "";

    /// <summary>What a wrong number is told, as a remark.</summary>
    [AssetId(IdKind.Text)] public string m_WrongNumberTip = "";

    protected int ClickNumber;

    /// <summary>Digits dialled while the dial runs back, dialled in their turn.</summary>
    private readonly PressQueue presses = new();

    public string m_MyKey { get; protected set; } = "";

    /// <summary>The digits of this attempt, the waiting ones too: the number shows each press as it is made.</summary>
    public string Entered { get; private set; } = "";

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_buttonKey.Length)
            return;

        Entered += m_buttonKey[index];
        ShowEntered();
        presses.Press(() => Dial(index));
    }

    /// <summary>
    /// A tap on the receiver: putting it back clears the digits of this attempt, and says so; with nothing dialled it is a remark.
    /// </summary>
    public void Btn_Receiver()
    {
        if (m_LockOpend || Entered == "")
        {
            if (m_ReceiverTip != "")
                ShowTopTip(HoldsAnItem ? StateRemark.NoUseHere : m_ReceiverTip);
            return;
        }

        PlayEffect(m_TriggersSound);
        ClearLine();
        if (m_HungUpTip != "")
            ShowTopTip(m_HungUpTip);
    }

    /// <summary>
    /// A wrong number is told so, and stays written while the holes dip and its figures flash red; then it is wiped. The dial
    /// takes no digit meanwhile.
    /// </summary>
    public override void LockReset()
    {
        SayWrongNumber();
        m_MyKey = "";
        if (m_Dialled.Length == 0)
        {
            FlashRefusal(m_Triggers, WipeRefused);
            return;
        }

        var ink = m_Dialled[0].Color;
        RayCastImages(m_Triggers, false);
        LockLooks.FlashDark(m_Triggers, () => { });
        LockLooks.FlashRed(m_Dialled, () =>
        {
            foreach (var label in m_Dialled)
                label.Color = ink;
            FreeTriggers();
            WipeRefused();
        });
    }

    private void WipeRefused()
    {
        if (!m_LockOpend)
            ClearLine();
    }

    protected virtual void SayWrongNumber()
    {
        if (m_WrongNumberTip != "")
            ShowTopTip(m_WrongNumberTip);
    }

    public override void Close()
    {
        presses.Drop();
        m_MyKey = "";
        Entered = "";
        ShowEntered();
        base.Close();
    }

    /// <summary>Forgets the attempt, the digits that wait with it, and wipes the number written.</summary>
    protected void ClearLine()
    {
        ClickNumber = 0;
        presses.Clear();
        m_MyKey = "";
        Entered = "";
        ShowEntered();
    }

    private static bool HoldsAnItem =>
        Window_Bag.GetWindow()?.m_SelectedItem?.m_Info is { m_ItemType: not ItemType.BagPop };

    private void ShowEntered()
    {
        if (m_Dialled.Length == 0)
        {
            if (Entered != "")
                UIRoot.Instance.ShowTopText(Entered);
            return;
        }

        foreach (var (place, label) in m_Dialled.Index())
            label.Text = place < Entered.Length ? Entered[place].ToString() : "";
    }

    private void Dial(int index)
    {
        if (m_LockOpend)
            return;

        PlayEffect(m_TriggersSound);
        m_MyKey += m_buttonKey[index];
        if (m_keyImage is null)
        {
            Judge();
            return;
        }

        presses.Begin();
        float turn = m_rotation[index];
        new Sequence()
            .Append(m_keyImage.Node.TweenAngle(turn, m_Dir * turn / -400, Turn.Additive))
            .AppendInterval(0.5f)
            .Append(m_keyImage.Node.TweenAngle(-turn, m_Dir * turn / -600, Turn.Additive))
            .OnEnd(() =>
            {
                Judge();
                presses.End(goOn: !m_LockOpend);
            });
    }

    private void Judge()
    {
        if (m_MyKey == m_Key)
            LockOpen();
        else if (m_MyKey.Length >= m_Key.Length)
            LockReset();
    }
}
