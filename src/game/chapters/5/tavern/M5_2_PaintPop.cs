namespace QZ;

/// <summary>The tavern's painting: its buttons must be pressed a set number of times, and each press moves the picture on a stage.</summary>
public class M5_2_PaintPop : LockClickCount
{
    /// <summary>The picture's stages, one shown at a time.</summary>
    public Image[] m_Effects = [];

    public int effect { get; private set; }

    public bool Reseting { get; private set; }

    public override void Btn_TriggerClick(int index)
    {
        if (!Reseting)
            base.Btn_TriggerClick(index);
    }

    public override void RreshKey()
    {
        if (Reseting)
            return;

        Reseting = true;
        Miss(() => Reseting = false);
    }

    protected override void Pressed()
    {
        if (m_Effects.Length == 0)
            return;

        effect = (effect + 1) % m_Effects.Length;
        foreach (var (index, stage) in m_Effects.Index())
            stage.Alpha = index == effect ? 1 : 0;
    }
}
