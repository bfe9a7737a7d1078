namespace QZ;

/// <summary>
/// The cage's combination: one button moves the selection to the next digit strip, the other turns the selected strip one digit
/// on. It opens when every strip shows its digit; a white marker shows the selected strip.
/// </summary>
public class M6_1_LockCage : LockBase
{
    public Node[] m_ContentTrans = [];
    public int[] m_SliderKey = [];
    public int m_SliderMaxKey = 10;
    public int[] m_MySliderKey = [];
    public float m_ItemSpace;
    public M6_6_ClockItem[] m_ClockItems = [];
    public int m_Select;

    public override void OpenInit()
    {
        DigitStrips.Show(m_ContentTrans, m_SliderKey, m_ItemSpace);
        SetSprites();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MySliderKey = new int[m_SliderKey.Length];
        SetSprites();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || m_MySliderKey.Length == 0)
            return;

        PlayTriggersSound();
        if (index == 1)
        {
            DigitStrips.Turn(m_ContentTrans, m_MySliderKey, m_Select, m_SliderMaxKey, m_ItemSpace);
        }
        else if (index == 0 && m_ClockItems.Length > 0)
        {
            m_Select = (m_Select + 1) % m_ClockItems.Length;
            SetSprites();
        }

        OpenIfMatches(m_MySliderKey, m_SliderKey);
    }

    public override void LockReset()
    {
        if (m_Value)
            return;

        m_Select = 0;
        SetSprites();
        Array.Clear(m_MySliderKey);
        foreach (var strip in m_ContentTrans)
            strip.TweenAnchoredY(0, 0.1f);
    }

    public void SetSprites() => DigitStrips.Mark(m_ClockItems, m_Select);
}
