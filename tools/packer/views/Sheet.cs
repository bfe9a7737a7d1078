/*
 * Reads the YAML files of one role into sheets and answers questions about them. ReadAll runs Read
 * on each file; Read supplies a default drawing, takes out the keys that describe a view itself
 * and settles its name. A piece keeps its keys apart from that added drawing, and its IsTemplate
 * stays false.
 */
using System.Text.RegularExpressions;

namespace TenthDoor.Packer;

/// <summary>The YAML of a view or a piece.</summary>
internal sealed partial record Sheet(ContentFile File, string Name, YamlMap Keys)
{
    public bool IsChapter => File is { Chapter: not null, Name: "chapter" } && File.Folder == File.Area;

    /// <summary>Named like <c>M1_3</c>, or a room by its piece, as rooms whose names go on in words are.</summary>
    public bool IsRoom => RoomName().IsMatch(Name) || Keys["room"] is not null;

    public bool IsTemplate { get; private init; }

    /// <summary>
    /// Files are read in parallel but kept in order, so which of two namesakes comes first does not
    /// vary; a file that fails is left out.
    /// </summary>
    public static List<Sheet> ReadAll(ContentFiles files, FileRole role, Report report) =>
        [.. files.Of(role).AsParallel().AsOrdered().Select(file =>
        {
            Sheet? sheet = null;
            report.Attempt(() => sheet = Read(file, files));
            return sheet;
        }).OfType<Sheet>()];

    /// <summary>The values of a key at any depth.</summary>
    public IEnumerable<string> Mentions(string key) => Mentions(Keys, key);

    private static Sheet Read(ContentFile file, ContentFiles files)
    {
        var keys = file.ReadYaml().Map;
        // A drawing of the same name beside the file is used when neither art nor include is
        // given.
        if (keys["art"] is null && keys["include"] is null && files.Find(file.Folder, file.Name + ".svg") is not null)
            keys = new YamlMap(keys.Place, [(keys.With("art"), keys.With(file.Name + ".svg")), .. keys.Entries]);
        if (file.Role == FileRole.Piece)
            return new Sheet(file, file.Name, keys);

        var view = new Sheet(file, keys["name"]?.Text ?? file.Name, keys.Without("name", "template", ContentFiles.UnfinishedKey))
        {
            IsTemplate = keys["template"]?.Flag ?? file.Chapter is null,
        };
        return view.IsChapter ? view with { Name = $"Mission{file.Chapter}" } : view;
    }

    /// <summary>
    /// A scalar under the key is yielded; a map or list there is searched for deeper mentions
    /// instead.
    /// </summary>
    private static IEnumerable<string> Mentions(Yaml yaml, string key) => yaml switch
    {
        YamlMap map => map.Entries.SelectMany(entry =>
            entry.Key.Value == key && entry.Value is YamlScalar text ? [text.Value] : Mentions(entry.Value, key)),
        YamlList list => list.Elements.SelectMany(element => Mentions(element, key)),
        _ => [],
    };

    [GeneratedRegex(@"^M\d+_\d+$")]
    private static partial Regex RoomName();
}
