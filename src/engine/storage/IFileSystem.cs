namespace TenthDoor.Engine;

/// <summary>
/// The few file operations that saving needs. Paths are absolute; failures are <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>Whether writing can take long enough to hold up a frame, and so belongs on a worker.</summary>
    bool IsSlow { get; }

    bool Exists(string path);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Writes a file that only its owner can read, creating its folder. A failure may leave part of it behind.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one indivisible move, creating the target's folder and replacing what is there.</summary>
    void Move(string from, string to);

    /// <summary>Deletes the file if it exists.</summary>
    void Delete(string path);

    /// <summary>Claims the path until the result is disposed or the process ends; null when someone else holds it.</summary>
    IDisposable? TryLock(string path);
}
