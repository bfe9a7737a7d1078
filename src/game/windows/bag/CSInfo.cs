namespace QZ;

/// <summary>What a pair of items, or one item that splits, turns into when its large picture is tapped.</summary>
public class CSInfo
{
    public string m_Part1Name = "";
    public bool m_Destroy1 = true;

    /// <summary>Empty for a split.</summary>
    public string m_Part2Name = "";
    public bool m_Destroy2 = true;
    public string[] m_CombiName = [];

    internal bool Pairs(string one, string other) =>
        (m_Part1Name == one && m_Part2Name == other) || (m_Part2Name == one && m_Part1Name == other);
}
