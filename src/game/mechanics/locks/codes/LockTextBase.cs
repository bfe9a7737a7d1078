/*
 * Keeps one count per entry of m_Key, which a press raises, writes to its label and then checks
 * against the answer; CloseInit must run before the first press.
 */
namespace QZ;

/// <summary>Digit wheels shown as text; a press counts one wheel up.</summary>
public class LockTextBase : LockBase
{
    public Label[] m_Texts = [];
    public int[] m_Key = [];
    public int m_MaxKey = 10;

    public int[] m_MyKey { get; protected set; } = [];

    public override void CloseInit()
    {
        // Each wheel counts from 0; the labels are left as they are.
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (text, digit) in m_Texts.Zip(m_Key))
            text.Text = digit.ToString();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        // Cycle also stores the new digit in m_MyKey; with m_MaxKey 10, 9 wraps to 0.
        m_Texts[index].Text = m_MyKey.Cycle(index, m_MaxKey).ToString();
        OpenIfMatches(m_MyKey, m_Key);
    }
}
