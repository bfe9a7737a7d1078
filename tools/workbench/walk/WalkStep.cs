using TenthDoor.Packer;

namespace TenthDoor.Workbench;

/// <summary>One step of a walkthrough. It begins in the bare room and is passed over when its keys are all done.</summary>
public sealed record WalkStep(string Source, string[] Done, string? Room, string[] Commands)
{
    /// <summary>Its room lets nobody out until it is done, so a player who is there takes it out of turn.</summary>
    public bool ShutsIn { get; init; }

    public bool IsDone => Done.Length > 0 && Done.All(Sight.IsDone);

    /// <summary>The steps of walkthrough.yaml, or of walkthrough/*.yaml in name order, in a chapter's folder.</summary>
    public static List<WalkStep> Load(string chapterFolder)
    {
        string folder = Path.Combine(chapterFolder, "walkthrough");
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml") : [folder + ".yaml"];
        return [.. files.Where(File.Exists).Order(StringComparer.Ordinal).SelectMany(Read)];
    }

    public override string ToString() => $"{Source} ({string.Join(", ", Done)})";

    private static IEnumerable<WalkStep> Read(string path)
    {
        var file = new ContentFile(path, Path.GetFileName(path));
        return file.ReadYaml().Items.Select(step => From(new WalkthroughStep(file, step.Map)));
    }

    private static WalkStep From(WalkthroughStep step)
    {
        var keys = step.Keys;
        string[] commands = [.. (keys["do"]?.Items ?? []).Select(command => command.Text)];
        return new WalkStep($"{step.File.Key}:{keys.Place.Line}", step.Done, keys["in"]?.Text, commands)
        {
            ShutsIn = keys["shutsIn"]?.Flag ?? false,
        };
    }
}
