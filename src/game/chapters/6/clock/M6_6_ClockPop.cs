namespace QZ;

/// <summary>
/// The mate's wall clock: two hands turned a step a tap, and a date window of digit strips worked like the cage's (one button
/// selects the next strip, one turns it). It opens when the hands and the date all match. The hour hand creeps on with the
/// minute hand as on a real clock, a twelfth of an hour a minute step, and a full turn of the minute hand carries the hour on.
/// </summary>
public class M6_6_ClockPop : LockBase
{
    public Node[] m_Trans = [];
    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int m_Power;
    public Node[] m_ContentTrans = [];
    public int[] m_SliderKey = [];
    public int m_SliderMaxKey = 10;
    public int[] m_MySliderKey = [];
    public float m_ItemSpace;
    public M6_6_ClockItem[] m_ClockItems = [];
    public int m_Select;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_MyKey = new int[m_Key.Length];
    }

    public override void OpenInit()
    {
        m_Power = M6_1_RotateLight.StepOf(m_MaxKey);
        foreach (var (i, hand) in m_Trans.Index().Where(pair => pair.Index < m_Key.Length))
            hand.Angles += new Vector3(0, 0, m_Power * m_Key[i]);
        if (m_Trans.Length > 0 && m_Key.Length > 1 && m_MaxKey > 0)
            m_Trans[0].Angles += new Vector3(0, 0, m_Power * m_Key[1] / (float)m_MaxKey);
        DigitStrips.Show(m_ContentTrans, m_SliderKey, m_ItemSpace);
        SetSprites();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Power = M6_1_RotateLight.StepOf(m_MaxKey);
        m_MySliderKey = new int[m_SliderKey.Length];
        SetSprites();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || m_MySliderKey.Length != m_SliderKey.Length)
            return;

        PlayTriggersSound();
        if (index is 0 or 1 && index < m_MyKey.Length && m_MaxKey > 0)
        {
            m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
            m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
            if (index == 1)
            {
                m_Trans[0].TweenAngle(m_Power / (float)m_MaxKey, 0.1f, Turn.Additive);
                if (m_MyKey[1] == 0)
                    m_MyKey[0] = (m_MyKey[0] + 1) % m_MaxKey;
            }
        }
        else if (index == 3)
        {
            DigitStrips.Turn(m_ContentTrans, m_MySliderKey, m_Select, m_SliderMaxKey, m_ItemSpace);
        }
        else if (index == 2 && m_ClockItems.Length > 0)
        {
            m_Select = (m_Select + 1) % m_ClockItems.Length;
            SetSprites();
        }

        if (m_MySliderKey.Matches(m_SliderKey) && m_MyKey.Matches(m_Key))
            LockOpen();
    }

    private void SetSprites() => DigitStrips.Mark(m_ClockItems, m_Select);
}
