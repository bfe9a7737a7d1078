namespace QZ;

/// <summary>
/// A lower room of the ship, which draws the rising water every frame while the flood runs: the strip climbs with the level and
/// the wet marks on the wall show how high it has been. With the flood stopped, the drawing keeps its last state.
/// </summary>
public abstract class FloodedPanel : MPanelBase
{
    public Image[] m_MoveWater = [];
    public Node? MoveWaterTrans;
    public Image[] m_WaterPos = [];

    /// <summary>Where the first strip stands for a level: −300 when dry, −40 when full.</summary>
    public static float StripY(float level) => 2.6f * level - 300;

    /// <summary>Which wet mark shows for a level, or none above 75, where the marks stay as they were.</summary>
    public static int? MarkFor(float level) => level <= 50 ? 0 : level <= 75 ? 1 : null;

    /// <summary>Takes the strip that moves, and shows the low mark once the leak has begun, until both repairs are made.</summary>
    protected void PrepareWater()
    {
        MoveWaterTrans = m_MoveWater.ElementAtOrDefault(0)?.Node;
        if (IsDo("C60061") && !IsDo(Mission6.Repaired))
            m_WaterPos.ElementAtOrDefault(0).Visiable();
        // A room opened after the flood has stopped, or after a reload, still stands in the water that came in.
        if (Mission6.GetWaterValue() is > 0 and var level)
            DrawWater(level, MarkFor(level) ?? 1);
    }

    protected override void OnFrame()
    {
        if (GameDataManager.GetMissionData(Mission6.WaterPauseKey, -1) < 1)
            return;

        var level = Mission6.GetWaterValue();
        DrawWater(level, MarkFor(level));
    }

    /// <summary>Shows the strips at a level, and the wet mark given, if any, in place of the others.</summary>
    private void DrawWater(float level, int? mark)
    {
        if (mark is { } shown)
        {
            foreach (var wet in m_WaterPos)
                wet.InVisiable();
            m_WaterPos.ElementAtOrDefault(shown).Visiable();
        }

        foreach (var water in m_MoveWater)
            water.Visiable();
        MoveWaterTrans?.AnchoredPosition = MoveWaterTrans.AnchoredPosition with { Y = StripY(level) };
    }
}
