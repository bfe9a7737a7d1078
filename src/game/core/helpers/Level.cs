namespace VanTorq.Core;

public static class Level
{
    /// <summary>Marks a top node that goes when another level replaces the present one. All others last the whole run.</summary>
    public const string Tag = "Level";
}
