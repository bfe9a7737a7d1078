namespace TenthDoor.Packer;

/// <summary>
/// One step of a chapter's walkthrough, as written. The packer reads only what concerns its hints.
/// </summary>
public sealed record WalkthroughStep(ContentFile File, YamlMap Keys)
{
    /// <summary>The progress keys that are all recorded once the step is done.</summary>
    public string[] Done =>
        [.. (Keys["done"]?.Items ?? []).SelectMany(keys => keys.Text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries))];

    internal static List<WalkthroughStep> ReadAll(ContentFiles files, Report report)
    {
        var steps = new List<WalkthroughStep>();
        foreach (var file in files.Of(FileRole.Walkthrough))
            report.Attempt(() => steps.AddRange([.. file.ReadYaml().Items.Select(step => new WalkthroughStep(file, step.Map))]));
        return steps;
    }
}
