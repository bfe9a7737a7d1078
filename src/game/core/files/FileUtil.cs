/*
 * Reads, writes and deletes whole files through Storage, handing it absolute paths. The shorter
 * forms build a path from the save folder or the current directory and pass it to the ByPath
 * methods. Writes meet in Write, and failures pass through WarnOnFailure, whose null answer means
 * success. The folder methods of this partial class use WarnOnFailure too.
 */
using System.Text;

namespace VanTorq.Core;

/// <summary>
/// Whole files as UTF-8 text or bytes. A problem is logged and answered with an empty result, except where a method says
/// that it throws.
/// </summary>
public static partial class FileUtil
{
    public static bool WriteFileByPath(string FilePath, string? Text) => WriteFileByPath(FilePath, Text, out _);

    /// <summary>
    /// A null Text is written as an empty file; on failure excMsg holds the whole exception text.
    /// </summary>
    public static bool WriteFileByPath(string FilePath, string? Text, out string? excMsg)
    {
        excMsg = Write(FilePath, Encoding.UTF8.GetBytes(Text ?? ""));
        return excMsg == null;
    }

    public static bool WriteFile(string FileName, string? Text) => WriteFileByPath(InSaveFolder(FileName), Text);

    /// <summary>The folder and the name are joined without a separator.</summary>
    public static bool WriteFile(string FilePath, string FileName, string? Text) => WriteFileByPath(FilePath + FileName, Text);

    /// <summary>
    /// The outcome is dropped, so a failed write shows only in the log.
    /// </summary>
    public static void WriteFileInProject(string fielName, string? Text) => WriteFileByPath(InProject(fielName), Text);

    public static bool WriteFileToByte(string FilePath, byte[] data) => Write(FilePath, data) == null;

    public static string ReadFileByPath(string? FilePath)
    {
        // Stays null if the path is empty or the read throws, and the caller then gets an empty
        // text.
        string? text = null;
        if (!string.IsNullOrEmpty(FilePath))
            WarnOnFailure(() => text = Storage.ReadText(Path.GetFullPath(FilePath)));
        return text ?? "";
    }

    public static string ReadFile(string FileName) => ReadFileByPath(InSaveFolder(FileName));

    public static string ReadFileInProject(string fielName) => ReadFileByPath(InProject(fielName));

    /// <summary>
    /// A failure is answered with null and, unlike in the text reader, leaves no log line.
    /// </summary>
    public static byte[]? ReadFileByPathToByte(string FilePath)
    {
        try
        {
            return Storage.ReadBytes(Path.GetFullPath(FilePath));
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static void DeleteFileByPath(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            WarnOnFailure(() => Storage.Delete(Path.GetFullPath(path)));
    }

    public static void DeleteFile(string FileName) => DeleteFileByPath(InSaveFolder(FileName));

    /// <summary>
    /// The doubled slash is harmless because Path.GetFullPath collapses it before Storage sees the
    /// path.
    /// </summary>
    private static string InSaveFolder(string name) => Storage.Folder + "//" + name;

    private static string InProject(string name) => Environment.CurrentDirectory + "//" + name;

    private static string? Write(string path, byte[] bytes) => WarnOnFailure(() =>
    {
        // A bare "a.txt" has an empty folder part and is refused here; GetFullPath would otherwise
        // place it in the current directory. Thrown inside the action, the error becomes the
        // returned message.
        if (string.IsNullOrEmpty(Path.GetDirectoryName(path)))
            throw new ArgumentException($"The path \"{path}\" names no folder.");
        Storage.WriteBytes(Path.GetFullPath(path), bytes);
    });

    /// <summary>Answers the failure's full text, or null.</summary>
    private static string? WarnOnFailure(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error)
        {
            Log.w(error);
            return error.ToString();
        }
    }
}
