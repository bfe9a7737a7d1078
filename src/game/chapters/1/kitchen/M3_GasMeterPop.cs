namespace QZ;

/// <summary>The gas meter: a press moves a dial's needle on by one, and the right reading turns the gas on.</summary>
public class M3_GasMeterPop : LockBase
{
    private const string GasBill = "QZ_M2Item_5";

    /// <summary>Positions on each dial.</summary>
    public int[] m_MaxKey = [8, 9];
    public Node[] m_Trans = [];
    public int[] m_Key = [];

    /// <summary>Degrees in a step.</summary>
    public float m_Power = -40;

    private int[] m_MyKey = [];
    private float[] m_TransInitAngles = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        m_TransInitAngles = Array.ConvertAll(m_Trans, needle => needle.Angle);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (trigger, needle, steps) in m_Triggers.Zip(m_Trans, m_Key))
        {
            trigger.Node.Angle += m_Power * steps;
            needle.Angle += m_Power * steps;
        }

        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect("sound_114");
        if (index is 0 or 1)
            PointNeedle(index, m_MyKey.Cycle(index, m_MaxKey[index]));
        OpenIfMatches(m_MyKey, m_Key);
    }

    public override void SkipLockOpen()
    {
        foreach (var (index, position) in m_Key.Index())
            PointNeedle(index, position);
        base.SkipLockOpen();
    }

    /// <summary>The gas bill has told all it can: it leaves the inventory.</summary>
    public override void LockOpen()
    {
        SaveDo("M3_KnowNumber");
        Bag?.DeleteItem(GasBill);
        base.LockOpen();
    }

    private void PointNeedle(int index, int position) =>
        m_Trans[index].TweenAngle(m_TransInitAngles[index] + m_Power * position, 0.1f);
}
