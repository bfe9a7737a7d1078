namespace TenthDoor.Packer;

public static class ContentPacker
{
    private const string StampFile = ".stamp";

    /// <summary>
    /// Packs the content into a data folder, writing only the bundles that changed, and nothing if there is an error.
    /// Returns at once if neither the content nor the code has changed since a run that found no problem.
    /// </summary>
    public static Report Pack(PackOptions options, string output)
    {
        var stampPath = Path.Combine(output, StampFile);
        var inputs = Describe([
            .. new ContentFiles(options.Content, options.Include).All.Select(file => file.Path),
            .. options.AllAssemblies.Append(typeof(ContentPacker).Assembly).Select(assembly => assembly.Location),
        ]);
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == Stamp())
            return new Report();

        var content = new ContentModel(options);
        if (!content.Report.HasErrors)
            content.Report.Attempt(() => Write(BundlePlan.Of(content), output));
        if (content.Report.Problems.Count == 0)
            File.WriteAllText(stampPath, Stamp());
        return content.Report;

        string Stamp() => ResultCache.Hash(inputs + Describe(BundlesIn(output)));
    }

    private static void Write(Dictionary<string, List<PackedAsset>> bundles, string output)
    {
        Parallel.ForEach(bundles, bundle => WholeFile.Write(Path.Combine(output, bundle.Key), BundleFile.Pack(bundle.Value)));
        foreach (var stale in BundlesIn(output).Where(path => !bundles.ContainsKey(Path.GetRelativePath(output, path))))
            File.Delete(stale);
    }

    private static IEnumerable<string> BundlesIn(string output) =>
        Path.Combine(output, BundleManifest.FolderName) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder).Where(path => !Path.HasExtension(path)).Order()
                .Append(Path.Combine(output, BuiltIn.FileName))
            : [];

    private static string Describe(IEnumerable<string> paths) => string.Join('\n', paths.Select(path => new FileInfo(path))
        .Where(file => file.Exists).Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
}
