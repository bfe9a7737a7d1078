namespace TenthDoor.Packer;

/// <param name="Path">Where it is on disk.</param>
/// <param name="Key">Its path inside the content folder, with forward slashes.</param>
public sealed record ContentFile(string Path, string Key)
{
    public const string Shared = "shared";
    public const string BuiltInArea = "builtin";

    public Place Place => new(Path);

    /// <summary>The file's name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Key);

    public string Folder => Key[..Math.Max(0, Key.LastIndexOf('/'))];

    /// <summary>The top folder: shared, builtin or a chapter's.</summary>
    public string Area => Folder.Split('/')[0];

    /// <summary>The folder below the area, with the area; just the area for what belongs to all of it.</summary>
    public string Scene =>
        Folder.Split('/') is [var area, not ("pieces" or "walkthrough") and var scene, ..] ? $"{area}/{scene}" : Area;

    public int? Chapter => ChapterOf(Area);

    public FileRole Role => System.IO.Path.GetExtension(Key) switch
    {
        _ when Area == "" || System.IO.Path.GetFileName(Key).StartsWith('.') => FileRole.Ignored,
        ".svg" => Name == "defs" ? FileRole.Definitions : FileRole.Drawing,
        ".yaml" when IsIn("pieces") => FileRole.Piece,
        ".yaml" when IsNamed("text") => FileRole.Texts,
        ".yaml" when IsNamed("sounds") => FileRole.Sounds,
        ".yaml" when IsIn("walkthrough") || Name == "walkthrough" => FileRole.Walkthrough,
        ".yaml" => FileRole.View,
        ".md" => FileRole.Ignored,
        _ => Area == BuiltInArea ? FileRole.Resource : FileRole.Ignored,
    };

    public static int? ChapterOf(string area) =>
        area.StartsWith("chapter") && int.TryParse(area[7..], out var number) ? number : null;

    public bool IsIn(string folder) => Folder.Split('/').Contains(folder);

    /// <summary>How near another file is: 0 is itself, then its scene, its area, shared; null when it is out of reach.</summary>
    public int? DistanceTo(ContentFile other) =>
        other == this ? 0 : other.Scene == Scene ? 1 : other.Area == Area ? 2 : other.Area == Shared ? 3 : null;

    public Yaml ReadYaml() => YamlReader.Parse(File.ReadAllText(Path), Path);

    private bool IsNamed(string kind) => Name == kind || Name.EndsWith('.' + kind);
}
