namespace VanTorq.Core;

/// <summary>The switches of this build, read once from the built-in text "BuildSet". The setters serve build tooling.</summary>
public class BuildSetting
{
    private const int DeveloperMark = 500;

    private static BuildSetting? _setting;

    public int db;
    public bool isAppBundle;
    public string customArgs = "";
    public long expTime;
    public string privacyUrl = "";
    public string termsUrl = "";

    public static BuildSetting Setting
    {
        get => _setting ??= SettingsResource.Read<BuildSetting>("BuildSet") ?? new();
        set => Change(_ => _setting = value);
    }

    /// <summary>A developer build: marked so in the resource, or started as one by the host.</summary>
    public static bool IsDB
    {
        get => Setting.db == DeveloperMark || Device.IsDeveloperBuild;
        set => Change(setting => setting.db = value ? DeveloperMark : 0);
    }

    public static bool IsAppBundle
    {
        get => Setting.isAppBundle;
        set => Change(setting => setting.isAppBundle = value);
    }

    public static string CustomArgs
    {
        get => Setting.customArgs;
        set => Change(setting => setting.customArgs = value);
    }

    public static long expiration_time
    {
        get => Setting.expTime;
        set => Change(setting => setting.expTime = value);
    }

    public static string PrivacyUrl
    {
        get => Setting.privacyUrl;
        set => Change(setting => setting.privacyUrl = value);
    }

    public static string TermsUrl
    {
        get => Setting.termsUrl;
        set => Change(setting => setting.termsUrl = value);
    }

    public static void Save() => SettingsResource.Save("BuildSet.txt", JsonUtil.ToJson(Setting));

    private static void Change(Action<BuildSetting> change)
    {
        change(Setting);
        Save();
    }
}
