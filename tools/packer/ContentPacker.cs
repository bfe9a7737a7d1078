using System.Security.Cryptography;
using System.Text;

namespace TenthDoor.Packer;

public static class ContentPacker
{
    private const string StampFile = ".stamp";
    private const string RecordFile = ".written";

    /// <summary>
    /// Packs the content into a data folder, writing only the bundles that changed, and nothing if there is an error.
    /// Returns at once if neither the content nor the code has changed since a run that found no problem.
    /// </summary>
    /// <remarks>
    /// With a cache, each chapter is read and checked beside the shared and built-in content and the sounds alone, and what comes
    /// of it is kept under a hash of those sources and of the code. An edit then repacks its own chapter, and an edit of the shared
    /// or built-in content or of a sound all of them. A chapter may therefore name only its own ids, the shared ones and sounds.
    /// </remarks>
    public static Report Pack(PackOptions options, string output)
    {
        var stampPath = Path.Combine(output, StampFile);
        var files = new ContentFiles(options.Content, options.Include, options.Unfinished);
        var inputs = Describe([
            .. files.All.Select(file => file.Path),
            .. Code(options).Select(assembly => assembly.Location),
        ]);
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == Stamp())
            return new Report();

        var report = options.Cache is null ? PackWhole(options, output) : PackByChapter(options, files, output);
        if (report.Problems.Count == 0)
            File.WriteAllText(stampPath, Stamp());
        return report;

        string Stamp() => ResultCache.Hash(inputs + Describe(BundlesIn(output)));
    }

    private static Report PackWhole(PackOptions options, string output)
    {
        var content = new ContentModel(options);
        if (!content.Report.HasErrors)
            content.Report.Attempt(() => Write(BundlePlan.Of(content), output, content.Cache));
        return content.Report;
    }

    private static Report PackByChapter(PackOptions options, ContentFiles files, string output)
    {
        var folder = Path.Combine(options.Cache!, "parts");
        var place = ResultCache.Hash(string.Join('\n', options.Content))[..16];
        string PathOf(string area) => Path.Combine(folder, $"{place}-{area}");

        var commonKey = ResultCache.Hash($"{options.Lenient}\n{Fingerprint(Code(options).Select(assembly => assembly.Location))}\n"
            + Fingerprint(files.All.Where(IsCommon).Select(file => file.Path)));
        var chapters = BundlePlan.ChaptersOf(files);
        var keys = chapters.ToDictionary(chapter => chapter, chapter => ResultCache.Hash(
            commonKey + Fingerprint(files.All.Where(file => file.Area == chapter).Select(file => file.Path))));
        var cache = new ResultCache(options.Cache);
        var common = AreaPart.Load(PathOf(ContentFile.Shared), commonKey, cache);
        var parts = chapters.ToDictionary(chapter => chapter, chapter => AreaPart.Load(PathOf(chapter), keys[chapter], cache));

        var stale = chapters.Where(chapter => parts[chapter] is null).ToHashSet();
        var report = new Report(options.Lenient);
        if (stale.Count > 0 || common is null)
        {
            var content = new ContentModel(options with
            {
                Include = file => (IsCommon(file) || stale.Contains(file.Area)) && options.Include?.Invoke(file) != false,
            });
            report = content.Report;
            var wasKept = common is not null;
            var (fresh, made) = (common, new Dictionary<string, AreaPart>());
            if (report.HasErrors || !report.Attempt(() => (fresh, made) = BundlePlan.Split(content, stale, withCommon: !wasKept)))
                return report;

            common ??= fresh;

            foreach (var (chapter, part) in made)
                parts[chapter] = part;
            if (report.Problems.Count == 0)
            {
                if (!wasKept)
                    WholeFile.Write(PathOf(ContentFile.Shared), common!.Save(commonKey));
                stale.ToList().ForEach(chapter => WholeFile.Write(PathOf(chapter), parts[chapter]!.Save(keys[chapter])));
            }
        }

        // Each chapter was checked against the shared content, but not against the others.
        foreach (var twice in parts.Values.SelectMany(part => part!.Ids).GroupBy(id => (id.Kind, id.Id)).Where(ids => ids.Count() > 1))
            twice.Skip(1).ToList().ForEach(id => report.Error(id.Place, KnownIds.Twice(id.Kind, id.Id, twice.First().Place)));
        if (!report.HasErrors)
            report.Attempt(() => Write(BundlePlan.Merge(common!, chapters.Select(chapter => parts[chapter]!), cache), output, cache));
        return report;
    }

    /// <summary>
    /// Writes each bundle from the cache, but for those that a record beside them shows to be written already and untouched since.
    /// </summary>
    /// <param name="bundles">The key of each bundle's packed form, by its path inside the data folder.</param>
    private static void Write(Dictionary<string, string> bundles, string output, ResultCache cache)
    {
        var recordPath = Path.Combine(output, RecordFile);
        var record = File.Exists(recordPath)
            ? File.ReadAllLines(recordPath).Select(line => line.Split('\t')).Where(fields => fields.Length == 2).ToDictionary(f => f[0], f => f[1])
            : [];
        var written = new System.Collections.Concurrent.ConcurrentDictionary<string, string>();
        Parallel.ForEach(bundles, bundle =>
        {
            var path = Path.Combine(output, bundle.Key);
            var stamp = $"{bundle.Value} {Describe([path])}";
            if (record.GetValueOrDefault(bundle.Key) != stamp)
            {
                WholeFile.Write(path, cache.Kept(bundle.Value));
                stamp = $"{bundle.Value} {Describe([path])}";
            }

            written[bundle.Key] = stamp;
        });
        foreach (var stale in BundlesIn(output).Where(path => !bundles.ContainsKey(Path.GetRelativePath(output, path))))
            File.Delete(stale);
        WholeFile.Write(recordPath, Encoding.UTF8.GetBytes(string.Concat(written.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"{entry.Key}\t{entry.Value}\n"))));
    }

    /// <summary>What every chapter is read with: the shared and built-in content, and the sounds, whose names are global.</summary>
    private static bool IsCommon(ContentFile file) => file.Chapter is null || file.Role == FileRole.Sounds;

    private static IEnumerable<System.Reflection.Assembly> Code(PackOptions options) =>
        options.AllAssemblies.Append(typeof(ContentPacker).Assembly);

    private static IEnumerable<string> BundlesIn(string output) =>
        Path.Combine(output, BundleManifest.FolderName) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder).Where(path => !Path.HasExtension(path)).Order()
                .Append(Path.Combine(output, BuiltIn.FileName))
            : [];

    private static string Describe(IEnumerable<string> paths) => string.Join('\n', paths.Select(path => new FileInfo(path))
        .Where(file => file.Exists).Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));

    /// <summary>The files' names and contents, which unlike their times survive a checkout.</summary>
    private static string Fingerprint(IEnumerable<string> paths) =>
        string.Join('\n', paths.Select(path => $"{path} {Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)))}"));
}
