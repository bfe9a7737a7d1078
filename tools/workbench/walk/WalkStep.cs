using YamlDotNet.RepresentationModel;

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

    private static IEnumerable<WalkStep> Read(string file)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(File.ReadAllText(file)));
        return yaml.Documents
            .SelectMany(document => ((YamlSequenceNode)document.RootNode).OfType<YamlMappingNode>())
            .Select(step => new WalkStep(
                $"{Path.GetFileName(file)}:{step.Start.Line}", Texts(step, "done"), Texts(step, "in").FirstOrDefault(), Texts(step, "do"))
            {
                ShutsIn = Texts(step, "shutsIn") is ["true"],
            });
    }

    private static string[] Texts(YamlMappingNode step, string key) => !step.Children.TryGetValue(key, out var value)
        ? []
        : value is YamlSequenceNode list ? [.. list.Select(entry => entry.ToString())] : [value.ToString()];
}
