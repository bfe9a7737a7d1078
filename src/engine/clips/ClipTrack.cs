namespace TenthDoor.Engine;

/// <summary>One property of one node over time. Before its first key it shows that key, after its last key that one.</summary>
public sealed class ClipTrack
{
    /// <summary>Names from the player's node down, joined by "/". Empty for that node itself.</summary>
    public string Path { get; set; } = "";

    public ClipProperty Property { get; set; }

    /// <summary>In order of time.</summary>
    public List<ClipKey> Keys { get; set; } = [];

    internal ClipValue At(float time)
    {
        var next = 0;
        while (next < Keys.Count && Keys[next].Time <= time + Clock.Tolerance) next++;
        var before = Keys[Math.Max(0, next - 1)];
        if (next == 0 || next == Keys.Count || Property is ClipProperty.Active or ClipProperty.Hit or ClipProperty.Picture)
            return new ClipValue(before.Numbers, before.Picture);

        var after = Keys[next];
        var progress = after.Ease.At((time - before.Time) / (after.Time - before.Time));
        return new ClipValue(before.Numbers + (after.Numbers - before.Numbers) * progress);
    }
}
