using System.Text;

namespace TenthDoor.Engine;

/// <summary>
/// The game's files. A path is absolute, or relative to <see cref="Folder"/>. Inside that folder, one step's changes land
/// together shortly after the step, reads see them at once, and a failure is retried. Elsewhere a file is replaced whole
/// during the call, and a failure is thrown. Main thread only.
/// </summary>
public static class Storage
{
    /// <summary>Where the engine keeps its own files, below <see cref="Folder"/>.</summary>
    public const string EngineFolder = "engine";

    /// <summary>Where unreadable saves are kept, below <see cref="Folder"/>.</summary>
    public const string SetAsideFolder = "unreadable";

    /// <summary>Far above any real save. A larger file in the folder is unreadable, so that it is set aside and not rewritten.</summary>
    public const int LargestSave = 1 << 20;

    private static SaveFolder Saves => Stage.Current.Saves;

    /// <summary>The persistent data folder, without a final separator.</summary>
    public static string Folder => Saves.Location;

    /// <summary>Several attempts in a row have failed; the player should be told.</summary>
    public static bool KeepsFailing => Saves.KeepsFailing;

    /// <summary>Raised when <see cref="KeepsFailing"/> turns true.</summary>
    public static event Action StartedFailing
    {
        add => Saves.StartedFailing += value;
        remove => Saves.StartedFailing -= value;
    }

    public static bool Exists(string path) => Saves.Exists(path);

    /// <summary>
    /// Null when there is no such file; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when there is
    /// something that cannot be read, such as a folder or a save above <see cref="LargestSave"/>.
    /// </summary>
    public static byte[]? ReadBytes(string path) => Saves.Read(path);

    /// <summary>UTF-8 with or without a byte-order mark; otherwise as <see cref="ReadBytes"/>.</summary>
    public static string? ReadText(string path)
    {
        if (Saves.Read(path) is not { } bytes)
            return null;
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0));
    }

    /// <summary>Replaces the file, creating its folder. Only the file's owner can read it.</summary>
    public static void WriteBytes(string path, byte[] bytes) => Saves.Write(path, bytes);

    public static void WriteText(string path, string text, bool byteOrderMark = false) =>
        Saves.Write(path, Encoding.UTF8.GetBytes(byteOrderMark ? "\uFEFF" + text : text));

    public static void Delete(string path) => Saves.Delete(path);

    /// <summary>Keeps an unreadable save under <see cref="SetAsideFolder"/>. From now on it counts as missing.</summary>
    public static void SetAside(string path)
    {
        Saves.SetAside(path);
        Journal.Warning($"{path} could not be read and is kept in the folder \"{SetAsideFolder}\".");
    }

    /// <summary>Waits until every change is on the disk, for code that is about to work on whole folders there.</summary>
    public static bool Flush() => Saves.Flush();
}
