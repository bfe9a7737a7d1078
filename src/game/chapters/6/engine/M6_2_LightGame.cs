/*
 * Keeps one 0-or-1 state per trigger in m_MyKey, which CloseInit sizes and starts dark. A tap
 * flips the states its cell lists, ShowLamps copies them to the images, and a full set of ones
 * opens the lock.
 */
namespace QZ;

/// <summary>The signal lamps: a tap toggles the lamps its cell names; it opens when every lamp is lit.</summary>
public class M6_2_LightGame : LockBase
{
    public Image[] m_Lights = [];
    public int[] m_MyKey = [];
    public LockMoveBlank?[] m_Black = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Triggers.Length];
        m_Black = [.. m_Triggers.Select(cell => cell.Get<LockMoveBlank>())];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        // An index out of range, or a trigger without a LockMoveBlank, ends here.
        if (m_Value || m_Black.ElementAtOrDefault(index) is not { } cell)
            return;

        PlayTriggersSound();
        // With lamps 0 and 1 at 1 and 0, a cell listing both leaves 0 and 1; the tapped lamp
        // itself changes only if listed.
        foreach (var lamp in cell.m_AdjacentIndex.Where(lamp => lamp >= 0 && lamp < m_MyKey.Length))
            m_MyKey[lamp] = (m_MyKey[lamp] + 1) % 2;
        ShowLamps();
        if (m_MyKey.All(state => state == 1))
            LockOpen();
    }

    public override void LockReset()
    {
        if (m_Value)
            return;

        Array.Clear(m_MyKey);
        ShowLamps();
    }

    private void ShowLamps()
    {
        foreach (var (i, lamp) in m_Lights.Index())
        {
            if (m_MyKey.ElementAtOrDefault(i) == 1)
                lamp.Visiable();
            else
                lamp.InVisiable();
        }
    }
}
