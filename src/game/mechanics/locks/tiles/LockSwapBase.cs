/*
 * A press either picks a tile or swaps two numbers in m_MyKey, and only a swap rewrites the labels
 * and tests the result against m_Keys.
 */
namespace QZ;

/// <summary>Two tiles pressed one after the other exchange their numbers, until these spell one of the answers.</summary>
public class LockSwapBase : LockBase
{
    public Label[] m_Texts = [];
    [AssetId(IdKind.Unchecked)] public string[] m_Keys = [];
    public int[] m_MyKey = [];

    protected int m_NowSelect = LockMoves.NothingPicked;

    public override void OpenInit()
    {
        base.OpenInit();
        InVisiable(m_Texts);
    }

    public override void LockOpen()
    {
        base.LockOpen();
        HideText(m_Texts, false);
    }

    public override void Btn_TriggerClick(int index)
    {
        var swapped = m_MyKey.PickOrSwap(ref m_NowSelect, index);
        m_Triggers.ShowPicked(m_NowSelect);
        if (!swapped)
            return;

        foreach (var (text, number) in m_Texts.Zip(m_MyKey))
            text.Text = number.ToString();
        // The numbers are joined without separators, so 3, 1, 2 becomes "312", which must equal a
        // whole entry of m_Keys.
        if (m_Keys.Contains(string.Concat(m_MyKey)))
            LockOpen();
    }
}
