using VanTorq.Core;

namespace QZ;

/// <summary>
/// The save files: UTF-8 text with a byte-order mark, in the persistent data folder. Errors are logged, not thrown.
/// </summary>
public static class FileManager
{
    /// <summary>The saves that have been found unreadable and set aside since the game started.</summary>
    private static readonly HashSet<string> m_SetAside = [];

    /// <summary>The file's text; empty when it is missing or cannot be read.</summary>
    public static string ReadFile(string FileName)
    {
        var text = "";
        Attempt(() => text = Storage.ReadText(FileName) ?? "");
        return text;
    }

    /// <summary>The record in a file, or a fresh one. A file that holds no sound record is set aside, never overwritten.</summary>
    /// <param name="isSound">Rejects what parses but could not have been written by the game.</param>
    public static T LoadFile<T>(string fileName, Predicate<T> isSound) where T : class, new()
    {
        if (!Storage.Exists(fileName))
            return new T();

        if (Peek(fileName, isSound) is { } record)
            return record;

        SetAside(fileName);
        return new T();
    }

    /// <summary>The sound record in a file, or null; what cannot be read stays where it is.</summary>
    public static T? Peek<T>(string fileName, Predicate<T> isSound) where T : class
    {
        string text;
        try
        {
            text = Storage.ReadText(fileName) ?? "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.w(error.Message);
            return null;
        }

        return JsonUtil.FromJson<T>(text, fileName) is { } record && isSound(record) ? record : null;
    }

    /// <summary>Keeps an unreadable save out of the way; from now on it counts as missing.</summary>
    public static void SetAside(string fileName)
    {
        if (Storage.Exists(fileName) && Attempt(() => Storage.SetAside(fileName)))
            m_SetAside.Add(fileName);
    }

    /// <summary>Whether the file was found unreadable since the game started. Only the first asking hears yes.</summary>
    public static bool TakeSetAside(string fileName) => m_SetAside.Remove(fileName);

    /// <summary>Replaces the file whole, together with this step's other saves.</summary>
    /// <returns>False when the write was refused, or the disk is not taking saves at present; storage keeps retrying.</returns>
    public static bool WriteFile(string FileName, string Text) =>
        Attempt(() => Storage.WriteText(FileName, Text, byteOrderMark: true)) && !Storage.KeepsFailing;

    public static bool SaveFile(string saveFileName, object obj) =>
        WriteFile(saveFileName, JsonUtil.ToJson(obj, fileName: saveFileName));

    public static void DeleteFile(string FileName) => Attempt(() => Storage.Delete(FileName));

    private static bool Attempt(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.e(error);
            return false;
        }
    }
}
