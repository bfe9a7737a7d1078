namespace QZ;

/// <summary>A rotary telephone. The number is judged once it is as long as the answer.</summary>
public class LockPhoneBase : LockBase
{
    [AssetId(IdKind.Unchecked)] public string m_Key = "";
    public string[] m_buttonKey = [];

    /// <summary>How far each key turns the dial, in degrees. Times <see cref="m_Dir"/> it must be negative.</summary>
    public int[] m_rotation = [];
    public Image m_keyImage = null!;
    public float m_Dir = 1;

    protected int ClickNumber;

    /// <summary>Digits dialled while the dial runs back, dialled in their turn.</summary>
    private readonly PressQueue presses = new();

    public string m_MyKey { get; protected set; } = "";

    /// <summary>The digits of this attempt, the waiting ones too: the number shows each press as it is made.</summary>
    private string entered = "";

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_buttonKey.Length)
            return;

        entered += m_buttonKey[index];
        UIRoot.Instance.ShowTopText(entered);
        presses.Press(() => Dial(index));
    }

    private void Dial(int index)
    {
        if (m_LockOpend)
            return;

        PlayEffect(m_TriggersSound);
        presses.Begin();
        m_MyKey += m_buttonKey[index];
        float turn = m_rotation[index];
        new Sequence()
            .Append(m_keyImage.Node.TweenAngle(turn, m_Dir * turn / -400, Turn.Additive))
            .AppendInterval(0.5f)
            .Append(m_keyImage.Node.TweenAngle(-turn, m_Dir * turn / -600, Turn.Additive))
            .OnEnd(Judge);
    }

    public override void LockReset()
    {
        ShowTopTip("TopTips_1129");
        ClickNumber = 0;
        presses.Clear();
        m_MyKey = "";
        entered = "";
    }

    public override void Close()
    {
        presses.Drop();
        m_MyKey = "";
        entered = "";
        base.Close();
    }

    private void Judge()
    {
        if (m_MyKey == m_Key)
            LockOpen();
        else if (m_MyKey.Length >= m_Key.Length)
            LockReset();
        presses.End(goOn: !m_LockOpend);
    }
}
