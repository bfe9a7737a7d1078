namespace TenthDoor.Packer;

/// <summary>The files of one or more content folders, in name order. A later folder's file replaces an earlier one's.</summary>
public sealed class ContentFiles
{
    private readonly SortedDictionary<string, ContentFile> files = new(StringComparer.Ordinal);

    /// <summary>The key of a chapter's <c>chapter.yaml</c> that marks it as still being written.</summary>
    public const string UnfinishedKey = "unfinished";

    /// <param name="include">Which paths to take, if not all.</param>
    /// <param name="unfinished">Whether to take the rooms, drawings and walkthrough of chapters marked unfinished.</param>
    public ContentFiles(IEnumerable<string> folders, Func<ContentFile, bool>? include = null, bool unfinished = false)
    {
        foreach (var folder in folders.Select(Path.GetFullPath))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var file = new ContentFile(path, Path.GetRelativePath(folder, path).Replace('\\', '/'));
                if (file.Role != FileRole.Ignored && include?.Invoke(file) != false)
                    files[file.Key] = file;
            }
        }

        if (!unfinished)
            LeaveOutUnfinished();
    }

    public IEnumerable<ContentFile> All => files.Values;

    /// <summary>The areas of the unfinished chapters whose rooms and views were left out.</summary>
    public HashSet<string> AreasLeftOut { get; } = [];

    public IEnumerable<ContentFile> Of(FileRole role) => All.Where(file => file.Role == role);

    public ContentFile At(Place place) => All.First(file => file.Path == place.File);

    /// <summary>The file at a path that is relative to a folder of the content.</summary>
    public ContentFile? Find(string folder, string path)
    {
        var steps = new List<string>();
        foreach (var step in $"{folder}/{path}".Split('/'))
        {
            if (step == ".." && steps.Count > 0)
                steps.RemoveAt(steps.Count - 1);
            else if (step != ".")
                steps.Add(step);
        }

        return files.GetValueOrDefault(string.Join('/', steps));
    }

    /// <summary>
    /// Keeps of an unfinished chapter what other chapters and the packed items may need (items, texts, sounds, definitions) and
    /// leaves out its rooms, their drawings and its walkthrough, so that the game holds no such chapter.
    /// </summary>
    private void LeaveOutUnfinished()
    {
        foreach (var head in files.Values.Where(IsChapterHead).ToList())
        {
            if (head.ReadYaml().Map[UnfinishedKey]?.Flag != true)
                continue;
            AreasLeftOut.Add(head.Area);
            foreach (var file in files.Values.Where(file => file.Area == head.Area && IsRoomPart(file)).ToList())
                files.Remove(file.Key);
        }
    }

    private static bool IsChapterHead(ContentFile file) =>
        file is { Chapter: not null, Name: "chapter", Role: FileRole.View } && file.Folder == file.Area;

    private static bool IsRoomPart(ContentFile file) => file.Role switch
    {
        FileRole.View or FileRole.Walkthrough => true,
        FileRole.Drawing => !(file.Name == "items" || file.Name.EndsWith("-items")),
        _ => false,
    };
}
