/*
 * Keeps one record in memory and mirrors it to a JSON file in the save folder. GetData loads it on
 * first use and hands out the same instance afterwards; the setters change a field and then save
 * the whole record.
 */
using System.Security.Cryptography;

namespace VanTorq.Core;

/// <summary>The player's identity and play time. Every setter rewrites the file; nothing here fails outward.</summary>
public class UserData
{
    private static UserData? userData;

    public string? tkId;
    public string? idName;
    public string? idNumber;
    public string? authID;

    /// <summary>In seconds.</summary>
    public int gameTotalTime;

    private static string FilePath => Storage.Folder + "/vantorq/vantorq.data";

    /// <summary>
    /// A reload replaces the held instance. A reference taken earlier goes stale, and saving
    /// through it would write its old values over the file.
    /// </summary>
    public static UserData GetData(bool reload = false)
    {
        if (userData != null && !reload)
            return userData;
        userData = ParseData();
        // A null record means either no file or an unreadable one. Only an existing file is set
        // aside, before a later Save can write a fresh record to its path.
        if (userData == null && Storage.Exists(FilePath))
            Storage.SetAside(FilePath);
        return userData ??= new UserData();
    }

    /// <summary>Reads the file, plain or in an older build's enciphered form, without touching the held record.</summary>
    public static UserData? ParseData()
    {
        string text = FileUtil.ReadFileByPath(FilePath);
        if (text == "")
            return null;
        try
        {
            // A first character of '{' marks plain JSON; other text needs the legacy key and is
            // given up without one.
            if (text[0] != '{' && CoreSettings.Current.legacyRecordKey.Length == 0)
                return null;
            return JsonUtil.FromJson<UserData>(text[0] == '{' ? text : AesDecrypt_ECB(text, CoreSettings.Current.legacyRecordKey));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    public static string? AesDecrypt_ECB(string? str, string key = "") => AesText.Decrypt(str, key, CipherMode.ECB);

    public static string? AesEncrypt_ECB(string? str, string key = "") => AesText.Encrypt(str, key, CipherMode.ECB);

    /// <summary>
    /// Writes plain JSON, so a record read from the enciphered form is plain after its first save.
    /// </summary>
    public void Save() => FileUtil.WriteFileByPath(FilePath, JsonUtil.ToJson(this));

    public void SetTkId(string? value)
    {
        tkId = value;
        Save();
    }

    public void SetIDName(string? value)
    {
        idName = value;
        Save();
    }

    public void SetIDNumber(string? value)
    {
        idNumber = value;
        Save();
    }

    public void AddTotalTime(int num)
    {
        // Skips the file write when there is nothing to add, and keeps the total from being
        // lowered.
        if (num <= 0)
            return;
        gameTotalTime += num;
        Save();
    }
}
