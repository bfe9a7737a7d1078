namespace TenthDoor.Engine;

/// <summary>
/// A file of named assets. An asset is read when it is first asked for, and is the same object for as long as anyone holds it.
/// Names are matched without regard to case.
/// </summary>
public sealed class Bundle
{
    private readonly BundleFile file;
    private readonly ILookup<string, BundleFile.Entry> entries;
    private readonly Dictionary<BundleFile.Entry, WeakReference<object>> loaded = [];

    private Bundle(string name, BundleFile file)
    {
        Name = name;
        this.file = file;
        entries = file.Entries.ToLookup(entry => entry.Name, StringComparer.OrdinalIgnoreCase);
    }

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IEnumerable<string> AssetNames => entries.Select(group => group.Key);

    /// <exception cref="BundleException">The file is missing or damaged.</exception>
    public static Bundle Open(string path)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new BundleException($"The game data file {path} is missing or cannot be read.", fault);
        }

        return new Bundle(Path.GetFileName(path), new BundleFile(stream, path));
    }

    /// <exception cref="BundleException">The bytes are not a whole bundle.</exception>
    public static Bundle Open(byte[] bytes, string name = "") => new(name, new BundleFile(new MemoryStream(bytes), name));

    /// <summary>The bundle, or null and an error line when the file is missing or damaged.</summary>
    public static Bundle? TryOpen(string path) => Logged(() => Open(path));

    public static Bundle? TryOpen(byte[] bytes, string name = "") => Logged(() => Open(bytes, name));

    /// <summary>Like <see cref="TryOpen(string)"/>, as a request that is done in the next step.</summary>
    public static AssetRequest<Bundle> OpenAsync(string path) => new(() => TryOpen(path));

    public static AssetRequest<Bundle> OpenAsync(byte[] bytes, string name = "") => new(() => TryOpen(bytes, name));

    /// <summary>Reads every asset, to find damage before play does.</summary>
    /// <exception cref="BundleException">An asset is damaged.</exception>
    public void Verify()
    {
        var buffer = new byte[1 << 15];
        foreach (var entry in file.Entries)
            file.Inflate(entry, buffer);
    }

    public bool Contains(string name) => entries.Contains(name);

    /// <summary>
    /// The <see cref="Template"/>, <see cref="Picture"/>, <see cref="Sound"/>, <see cref="TextAsset"/> or
    /// <see cref="BundleManifest"/> of that name; null when there is none of that type, or the bundle is unloaded.
    /// </summary>
    /// <exception cref="BundleException">The asset is damaged.</exception>
    public T? Load<T>(string? name) where T : class
    {
        var kind = PackedAsset.KindOf(typeof(T));
        var entry = entries[name ?? ""].FirstOrDefault(entry => entry.Kind == kind || typeof(T) == typeof(object));
        if (entry is null || !IsLoaded)
            return null;

        if (!loaded.TryGetValue(entry, out var known) || !known.TryGetTarget(out var asset))
            loaded[entry] = new(asset = file.Read(entry).Unpack());
        return (T)asset;
    }

    public AssetRequest<T> LoadAsync<T>(string? name) where T : class => new(() => Load<T>(name));

    /// <summary>Closes the file and forgets its assets. Those already handed out stay usable while they are held.</summary>
    public void Unload()
    {
        IsLoaded = false;
        loaded.Clear();
        file.Dispose();
    }

    private static Bundle? Logged(Func<Bundle> open)
    {
        try
        {
            return open();
        }
        catch (BundleException fault)
        {
            Journal.Error(fault.Message);
            return null;
        }
    }
}
