using TenthDoor.Native;

namespace TenthDoor.Workbench;

/// <summary>The circumstances in which a <see cref="Playthrough"/> starts.</summary>
public sealed record PlayOptions
{
    /// <summary>The packed game data.</summary>
    public string GameData { get; init; } = Repository.GameData;

    /// <summary>The saves, played on in place. Ignored when there is a <see cref="SaveFolder"/>.</summary>
    public MemoryFileSystem? Saves { get; init; }

    /// <summary>A real folder to play on.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>A save to write before the game boots.</summary>
    public StartingSave? Start { get; init; }

    /// <summary>Items added to the inventory of the saved chapter before the game boots.</summary>
    public IReadOnlyList<string> Held { get; init; } = [];

    /// <summary>"zh", "en" or "ja"; the language of the save when null.</summary>
    public string? Language { get; init; } = "en";

    /// <summary>The size of screenshots.</summary>
    public (int Width, int Height) Size { get; init; } = (1136, 640);

    public int Seed { get; init; }

    /// <summary>
    /// Seconds between the taps of one row, played as a quick player presses: after the first, each is pressed on time,
    /// whether or not the game has settled. Null waits for each target, as a patient player does.
    /// </summary>
    public float? Pace { get; init; }

    public bool Developer { get; init; }

    public NativeProfile Profile { get; init; } = new();
}
