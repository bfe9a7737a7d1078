/*
 * Opens the lock once the picture indexes in m_MyKey equal those in m_Key. CloseInit draws the
 * current indexes, OpenInit the answer. Each tap steps one index, redraws its window and compares
 * again.
 */
namespace QZ;

/// <summary>The greenhouse door's four symbol windows, each stepping through the symbols at a tap.</summary>
public class M3_8_Cabient : LockBase
{
    public Image[] m_Images = [];
    public Picture[] m_Sprites = [];
    public int[] m_MyKey = [];
    public int[] m_Key = [];

    public override void CloseInit()
    {
        LockLooks.ShowPictures(m_Triggers, m_Sprites, m_MyKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        LockLooks.ShowPictures(m_Triggers, m_Sprites, m_Key);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length || m_Sprites.Length == 0)
            return;

        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        // Cycle changes m_MyKey in place and wraps at the picture count: with four pictures, 3
        // goes back to 0.
        m_Images[index].Picture = m_Sprites[m_MyKey.Cycle(index, m_Sprites.Length)];
        OpenIfMatches(m_MyKey, m_Key);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }
}
