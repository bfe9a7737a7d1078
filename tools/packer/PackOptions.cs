using System.Reflection;

namespace TenthDoor.Packer;

/// <param name="Content">The content folders; a later one adds to the earlier ones, and replaces files of the same path.</param>
public sealed record PackOptions(params IReadOnlyList<string> Content)
{
    /// <summary>Where rendered drawings and sounds are kept between runs; with none, everything is rendered.</summary>
    public string? Cache { get; init; }

    /// <summary>Unknown ids and node names are warnings, and what mentions them is left out.</summary>
    public bool Lenient { get; init; } = Environment.GetEnvironmentVariable("TENTH_DOOR_LENIENT") == "1";

    /// <summary>
    /// Packs whole the chapters whose <c>chapter.yaml</c> says <c>unfinished: true</c>. Without it only their items, texts, sounds
    /// and definitions are packed, so the game ends before them and checks of the other chapters see their ids.
    /// </summary>
    public bool Unfinished { get; init; } = Environment.GetEnvironmentVariable("TENTH_DOOR_UNFINISHED") == "1";

    /// <summary>Which files to take, if not all.</summary>
    public Func<ContentFile, bool>? Include { get; init; }

    /// <summary>Assemblies with components besides the engine's, the game's and the native side's.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    internal IEnumerable<Assembly> AllAssemblies =>
        [typeof(Node).Assembly, Assembly.Load("TenthDoor.Game"), Assembly.Load("TenthDoor.Native"), .. Assemblies];
}
