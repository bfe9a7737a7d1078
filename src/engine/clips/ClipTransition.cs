namespace TenthDoor.Engine;

/// <summary>A way into another state, open when all its conditions hold.</summary>
public sealed class ClipTransition
{
    public string To { get; set; } = "";

    public List<ClipCondition> When { get; set; } = [];

    /// <summary>It also waits for the present clip to end, as one without conditions always does.</summary>
    public bool AtEnd { get; set; }

    internal bool WaitsForEnd => AtEnd || When.Count == 0;
}
