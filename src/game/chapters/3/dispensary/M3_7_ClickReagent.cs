namespace QZ;

/// <summary>The dispensary's rack of tubes, each filled a level more at a tap and emptied after the last. They start full.</summary>
public class M3_7_ClickReagent : LockBase
{
    private const int Full = 4;

    /// <summary>Each tube's liquid, filled from the bottom.</summary>
    public Image[] m_Reagent = [];

    /// <summary>Levels, 0 to Max - 1; a level is a quarter of the tube.</summary>
    public int Max = 5;
    public int[] m_Key = [];

    public int[] m_MyKey { get; private set; } = [];

    public override void CloseInit()
    {
        m_MyKey = [.. Enumerable.Repeat(Full, m_Reagent.Length)];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length || Max <= 0)
            return;

        PlayTriggersSound();
        m_Reagent[index].TweenFill(m_MyKey.Cycle(index, Max) * 0.25f, 0.1f);
        OpenIfMatches(m_MyKey, m_Key);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }
}
