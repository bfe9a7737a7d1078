namespace QZ;

public class Config_AnalysisLevel : ConfigTable<Config_AnalysisLevel, AnalysisLevel>
{
    public AnalysisLevel[] analysisLevel = [];

    protected override IEnumerable<AnalysisLevel> Rows => analysisLevel ??= [];

    /// <summary>The user level that a progress key stands for, or -1.</summary>
    public int GetLevelByKeyPoint(string? KeyPoint) => Find(KeyPoint)?.Level ?? -1;

    protected override string KeyOf(AnalysisLevel row) => row.KeyPoint;
}

public class AnalysisLevel
{
    public int Level;
    public string KeyPoint = "";
}
