/*
 * Parses the definitions first, then splits the drawings in parallel into two groups: art, which
 * views and pieces use whole, and sheets, which are read for their named pictures alone. Named
 * looks up a drawing for an art key and moves it from the second group to the first if need be.
 * Mistakes go to the report and leave a null, which the listings skip.
 */
using System.Collections.Concurrent;

namespace TenthDoor.Packer;

/// <summary>Every SVG file of the content, taken apart in parallel.</summary>
internal sealed class Drawings
{
    private readonly ContentFiles files;
    private readonly Report report;
    private readonly ResultCache cache;
    /// <summary>
    /// Filled one by one in the constructor and only read afterwards, which lets the parallel
    /// splitting share it without a lock.
    /// </summary>
    private readonly Dictionary<ContentFile, SvgSource> definitions = [];
    private readonly ConcurrentDictionary<ContentFile, Drawing?> art = [];
    private readonly ConcurrentDictionary<ContentFile, Drawing?> sheets = [];

    /// <param name="used">The drawings that views and pieces name; the others are sheets of pictures.</param>
    public Drawings(ContentFiles files, IReadOnlySet<ContentFile> used, Report report, ResultCache cache)
    {
        (this.files, this.report, this.cache) = (files, report, cache);
        // Parse sees just the definitions stored so far, so the shared area comes first and outer
        // folders come before inner ones. A file with a mistake is not stored, and the rest go on.
        foreach (var file in files.Of(FileRole.Definitions).OrderBy(file => file.Area != ContentFile.Shared)
            .ThenBy(f => f.Folder.Length))
            report.Attempt(() => definitions[file] = Parse(file));
        Parallel.ForEach(files.Of(FileRole.Drawing), file =>
            (used.Contains(file) ? art : sheets)[file] = Split(file, picturesOnly: !used.Contains(file)));
    }

    /// <summary>
    /// Named can take a drawing out of this group, so the listing depends on when it is read.
    /// </summary>
    public IEnumerable<Drawing> Sheets => InOrder(sheets);

    public IEnumerable<Drawing> All => Sheets.Concat(InOrder(art));

    /// <summary>The drawing that an <c>art</c> key names; null if it has a mistake, which was reported.</summary>
    public Drawing? Named(Yaml path)
    {
        var folder = files.At(path.Place).Folder;
        var beside = files.Of(FileRole.Drawing).Where(other => other.Folder == folder).Select(other => other.Name + ".svg");
        if (files.Find(folder, path.Text) is not { Role: FileRole.Drawing } file)
            throw path.Mistake($"no drawing '{path.Text}'{Spelling.Suggest(path.Text, beside)}");

        // As a sheet the file was split for its pictures only, so it leaves that group and is
        // split again in full. A null result is kept as well, and a later call does not repeat the
        // attempt.
        sheets.TryRemove(file, out _);
        return art.GetOrAdd(file, _ => Split(file, picturesOnly: false));
    }

    /// <summary>
    /// Sorted by key, because the order in which parallel work fills a dictionary is not fixed.
    /// </summary>
    private static IEnumerable<Drawing> InOrder(IDictionary<ContentFile, Drawing?> drawings) =>
        drawings.Values.OfType<Drawing>().OrderBy(drawing => drawing.File.Key, StringComparer.Ordinal);

    /// <summary>
    /// A file gets the definitions of the folders around it, nearest first, and the shared ones
    /// last. The slash keeps chapter1 from matching files of chapter10.
    /// </summary>
    private SvgSource Parse(ContentFile file) => new(file,
        [.. definitions.Values
            .Where(library => library.File.Folder == ContentFile.Shared || file.Key.StartsWith(library.File.Folder + "/"))
            .OrderBy(library => library.File.Folder == ContentFile.Shared).ThenByDescending(library => library.File.Folder.Length)],
        report);

    private Drawing? Split(ContentFile file, bool picturesOnly)
    {
        Drawing? drawing = null;
        report.Attempt(() => drawing = SvgSplitter.Split(Parse(file), picturesOnly, cache));
        return drawing;
    }
}
