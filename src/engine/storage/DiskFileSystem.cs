/*
 * Carries out the save folder's file operations on the real disk. Callers replace a file in two
 * calls: Write puts the bytes under a temporary name, then Move renames them over the target, so a
 * kill in between leaves the old file whole. Write, Move and TryLock create missing folders first.
 */
namespace TenthDoor.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public bool IsSlow => true;

    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public byte[]? Read(string path, int mostBytes = int.MaxValue)
    {
        // File.Exists is false for a folder, so without this check one would be reported as
        // nothing there.
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder, not a file.");
        if (!File.Exists(path))
            return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        if (file.Length > mostBytes)
            throw new IOException($"{path} holds {file.Length} bytes, more than {mostBytes}.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Write(string path, byte[] bytes)
    {
        // Permissions apply only to a file that is being created.
        Delete(path);
        using var file = Open(path, FileMode.CreateNew);
        file.Write(bytes);
        // The bytes must reach the disk before the caller's rename, or a power cut could leave the
        // final name on an incomplete file.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        CreateFolderOf(to);
        // Directory.Move cannot replace, so a folder needs a free target.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>
    /// The open stream is the lock: FileShare.None makes a second open fail until it is disposed.
    /// Only that failure gives null.
    /// </summary>
    public IDisposable? TryLock(string path)
    {
        try
        {
            return Open(path, FileMode.OpenOrCreate);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            return null;
        }
    }

    // ERROR_SHARING_VIOLATION on Windows; EWOULDBLOCK on macOS and on Linux.
    private static bool IsSharingViolation(IOException error) =>
        (error.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsMacOS() ? 35 : 11);

    private static FileStream Open(string path, FileMode mode)
    {
        CreateFolderOf(path);
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    private static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);
}
