namespace QZ;

/// <summary>The locker's lock: columns of emblems, then columns of digits.</summary>
public class M10_MixedLockPop : ColumnLock
{
    /// <summary>The first column of the second kind.</summary>
    public int m_Boundary;

    /// <summary>How many faces a column of each kind has.</summary>
    public int[] m_MaxKey = [];

    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (!this.Admits(ref number))
            return;

        PlayTriggersSound();
        Scroll(index, m_MaxKey[index < m_Boundary ? 0 : 1]);
    }
}
