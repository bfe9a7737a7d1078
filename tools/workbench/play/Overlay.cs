using TenthDoor.Packer;

namespace TenthDoor.Workbench;

/// <summary>Game data in which made-up chapters take the place of the real ones, beside the game's shared content.</summary>
public static class Overlay
{
    private static readonly Lazy<string> PackedSample =
        new(() => Pack(Path.Combine(Repository.Root, "tools", "workbench", "sample"), "sample"));

    /// <summary>A one-room chapter 6 with a little of everything that the windows show.</summary>
    public static PlayOptions Sample(PlayOptions options) => options with { GameData = PackedSample.Value };

    public static PackOptions Options(string chapters) => new(Repository.Content, chapters)
    {
        Cache = Repository.PackCache,
        Include = file => !file.Path.StartsWith(Path.Combine(Repository.Content, "chapter")),
    };

    /// <returns>The data folder, which has the given name under artifacts.</returns>
    public static string Pack(string chapters, string name)
    {
        string output = Path.Combine(Repository.Root, "artifacts", name);
        var report = ContentPacker.Pack(Options(chapters), output);
        return report.HasErrors ? throw new PlayException(string.Join('\n', report.Problems)) : output;
    }
}
