namespace TenthDoor.Engine;

/// <summary>
/// The few file operations that saving needs. Paths are absolute; failures are <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>Whether writing can take long enough to hold up a frame, and so belongs on a worker.</summary>
    bool IsSlow { get; }

    /// <summary>Whether anything is at the path: a file, or something else in a file's place.</summary>
    bool Exists(string path);

    /// <summary>The file's bytes, or null when nothing is there.</summary>
    /// <exception cref="IOException">What is there is no file, or has more than <paramref name="mostBytes"/>.</exception>
    byte[]? Read(string path, int mostBytes = int.MaxValue);

    /// <summary>Writes a file that only its owner can read, creating its folder. A failure may leave part of it behind.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>
    /// Renames a file in one indivisible move, creating the target's folder and replacing a file that is there. Whatever else
    /// is at a path can be moved to a free one.
    /// </summary>
    void Move(string from, string to);

    /// <summary>Deletes the file if it exists.</summary>
    void Delete(string path);

    /// <summary>Claims the path until the result is disposed or the process ends; null when someone else holds it.</summary>
    IDisposable? TryLock(string path);
}
