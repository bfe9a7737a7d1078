namespace TenthDoor.Packer;

/// <summary>The files of one or more content folders, in name order. A later folder's file replaces an earlier one's.</summary>
public sealed class ContentFiles
{
    private readonly SortedDictionary<string, ContentFile> files = new(StringComparer.Ordinal);

    /// <param name="include">Which paths to take, if not all.</param>
    public ContentFiles(IEnumerable<string> folders, Func<ContentFile, bool>? include = null)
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
    }

    public IEnumerable<ContentFile> All => files.Values;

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
}
