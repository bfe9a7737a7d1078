namespace VanTorq.Core;

/// <summary>Values stored as text under keys, in the back ends that <see cref="KvDataConfig.saveType"/> selects.</summary>
public static class KvData
{
    private enum BackEnd
    {
        File,
        Sql,
        Preferences,
    }

    /// <summary>In the order of reading. Default stands for the file; it cannot be combined with two others.</summary>
    private static BackEnd[] BackEnds => (int)KvDataConfig.saveType switch
    {
        1 or 8 or 9 => [BackEnd.File],
        2 => [BackEnd.Preferences],
        3 or 10 => [BackEnd.File, BackEnd.Preferences],
        4 => [BackEnd.Sql],
        5 or 12 => [BackEnd.File, BackEnd.Sql],
        6 => [BackEnd.Sql, BackEnd.Preferences],
        14 => [BackEnd.File, BackEnd.Sql, BackEnd.Preferences],
        _ => [],
    };

    public static void SetString(string key, string value)
    {
        foreach (var backEnd in BackEnds)
        {
            if (backEnd == BackEnd.Sql)
                SqlMgr.Instance.SetString(key, value);
            else if (backEnd == BackEnd.Preferences)
                Preferences.SetString(key, value);
            else if (FileOf(key) is { } file)
                FileUtil.WriteFileByPath(file, value);
        }
    }

    public static void SetInt(string key, int value) => SetString(key, $"{value}");

    public static void SetLong(string key, long value) => SetString(key, $"{value}");

    public static void SetFloat(string key, float value) => SetString(key, $"{value:G7}");

    /// <summary>The first back end's text that differs from the default.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        BackEnds.Select(backEnd => Read(backEnd, key, defaultValue)).FirstOrDefault(text => text != defaultValue, defaultValue);

    /// <summary>The record stored as JSON under the key.</summary>
    public static T? GetString<T>(string key) =>
        GetString(key) is { Length: > 0 } json ? JsonUtil.FromJson<T>(json, typeof(T).Name) : default;

    /// <summary>Stored text that is no number gives 0, not the default; so too for the other number types.</summary>
    public static int GetInt(string key, int defaultValue = 0) => GetString(key, $"{defaultValue}").ToInt();

    public static long GetLong(string key, long defaultValue = 0) => GetString(key, $"{defaultValue}").ToLong();

    public static float GetFloat(string key, float defaultValue = 0) => GetString(key, $"{defaultValue:G7}").ToFloat();

    /// <summary>Does not ask the file back end.</summary>
    public static bool HasKey(string key) => SqlMgr.Instance.HasKey(key) || Preferences.Has(key);

    private static string Read(BackEnd backEnd, string key, string defaultValue) => backEnd switch
    {
        BackEnd.Sql => SqlMgr.Instance.GetString(key, defaultValue),
        BackEnd.Preferences => Preferences.GetString(key, defaultValue),
        _ => FileOf(key) is { } file && Storage.Exists(file) ? FileUtil.ReadFileByPath(file) : defaultValue,
    };

    private static string? FileOf(string key)
    {
        if (string.IsNullOrEmpty(KvDataConfig.fileSavePath))
        {
            Log.e("未配置存档路径");
            return null;
        }

        char[] forbidden = ['/', '\\', .. Path.GetInvalidFileNameChars()];
        if (key is null or "" or "." || key.Contains("..") || key.IndexOfAny(forbidden) >= 0)
        {
            Log.e(nameof(KvData), $"The key \"{key}\" cannot be a file name.");
            return null;
        }

        return Path.GetFullPath(Path.Join(KvDataConfig.fileSavePath, key));
    }
}
