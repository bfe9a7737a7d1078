using VanTorq.Core;

[assembly: StartupHook(typeof(AuthenticationAsset), nameof(AuthenticationAsset.FetchSettings), AfterFirstScene = true)]

/// <summary>The product tag that picks a row of the fetched settings.</summary>
public enum GameTag
{
    Keyhole = 1,
    Lantern = 2,
    Harbour = 3,
    Compass = 4,
    通用 = 99,
}

/// <summary>
/// The real-name service's credentials, from the built-in settings "AuthenticationAsset". None ships. Once per start, unless the
/// player is authenticated, fresher credentials are fetched from the maker's web host.
/// </summary>
public class AuthenticationAsset
{
    private const string SettingsPath = "/api/get_authentication_setting.php";
    private const float RetrySeconds = 3;

    private static AuthenticationAsset? loaded;
    private static bool isLoaded;

    public GameTag netCfg = GameTag.通用;
    public string appID = "";
    public string secretKey = "";
    public string bizId = "";
    public bool isTest;
    public string appID_test = "";
    public string secretKey_test = "";
    public string bizId_test = "";

    /// <summary>The codes of the product tags 1 to 4 in the settings list.</summary>
    internal static readonly Dictionary<GameTag, string> ProductCodes = new()
    {
        [GameTag.Keyhole] = "keyhole",
        [GameTag.Lantern] = "lantern",
        [GameTag.Harbour] = "harbour",
        [GameTag.Compass] = "compass",
        [GameTag.通用] = "universal",
    };

    /// <summary>Puts settings in place of the built-in ones, as a build's own resources would.</summary>
    internal static void Use(AuthenticationAsset? asset) => (loaded, isLoaded) = (asset, asset is not null);

    public static AuthenticationAsset? GetConfig()
    {
        if (isLoaded)
            return loaded;

        loaded = SettingsResource.Read<AuthenticationAsset>("AuthenticationAsset");
        if (loaded is null)
        {
            Log.w("未发现实名认证配置文件");
            return null;
        }

        isLoaded = true;
        return loaded;
    }

    /// <summary>Runs after the first scene has loaded.</summary>
    public static void FetchSettings()
    {
        if (GetConfig() is null || Preferences.Has("AuthenticationSuc") || Preferences.GetString("AuthenticationPi") != ""
            || HasOverseasMediation())
        {
            return;
        }

        if (ComplianceSettings.Address(ComplianceSettings.Current.webHost, SettingsPath) is not { } url)
            return;

        HttpClient.Get(url, first =>
        {
            if (first.isOk)
            {
                Apply(first.text);
                return;
            }

            HttpClient.Get(url, second =>
            {
                if (second.isOk)
                    Apply(second.text);
                else
                    QZ.DelayCallAction.Instance.DelayStart(RetrySeconds, FetchSettings);
            });
        });
    }

    /// <summary>Whether the overseas ad-mediation package is in the build: its code module loads by name.</summary>
    internal static bool HasOverseasMediation()
    {
        try
        {
            return Type.GetType("MaxSdkBase, MaxSdk.Scripts", throwOnError: false) is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The reply is never logged: it carries secret keys.</summary>
    internal static void Apply(string text)
    {
        if (JsonUtil.FromJson<AuthenticationCfg.RootName>(text, "authentication_setting") is not { data: { } rows } || GetConfig() is not { } asset)
            return;

        var row = ProductCodes.TryGetValue(asset.netCfg, out var code) ? AuthenticationCfg.GetByName(rows, code) : rows.FirstOrDefault();
        if (row is null)
            return;

        VanTorq.Authentication.Authentication.SetCredentials(row.appID, row.secretKey, row.bizId);
    }
}

/// <summary>The reply of the settings endpoint.</summary>
public static class AuthenticationCfg
{
    public class DataItem
    {
        public string name = "";
        public string appID = "";
        public string secretKey = "";
        public string bizId = "";
    }

    public class RootName
    {
        public List<DataItem> data = [];

        public DataItem? GetByName(string name) => AuthenticationCfg.GetByName(data, name);
    }

    internal static DataItem? GetByName(List<DataItem> rows, string name) => rows.FirstOrDefault(row => row.name == name);
}

/// <summary>The stored compliance state, in the preferences.</summary>
public static class AuthData
{
    /// <summary>The fixed adult identity of the store's and the overseas shortcuts.</summary>
    public const string PlaceholderIdNumber = "910000199001010004";

    public static bool IsAgreement() => Preferences.GetString("IsAgreement").ToInt() > 0;

    public static void SaveAgreement(string status) => Preferences.SetString("IsAgreement", status);

    public static void SaveAuthentication(string name, string idNumber)
    {
        Preferences.SetString("AuthenticationName", name);
        Preferences.SetString("AuthenticationIdNumber", idNumber);
        Preferences.SetString("IsAgreement", "1");
        Preferences.SetString("AuthenticationSuc", "1");
        OwnerOnly.Protect();
        TalkingDataInit.Init();
    }

    public static void SaveAuthentication() => SaveAuthentication("TapTap实名", PlaceholderIdNumber);

    public static void SaveAuthenticationSuc() => Preferences.SetString("AuthenticationSuc", "1");

    public static void SavePi(string pi)
    {
        Preferences.SetString("AuthenticationPi", pi);
        OwnerOnly.Protect();
    }

    public static string GetName() => Preferences.GetString("AuthenticationName");

    public static string GetIDNumber() => Preferences.GetString("AuthenticationIdNumber");

    public static string GetPi() => Preferences.GetString("AuthenticationPi");

    public static int CalculateAge() => IdentityNumber.AgeOn(GetIDNumber(), Clock.Now) ?? 0;

    public static long GetServerTime() => V_SDK.Tools.GetNowTimeStamp();

    public static bool IsGetCosUser() => Preferences.GetString("AuthCosGetUser").ToInt() > 0;

    public static void SaveGetCosUserState() => Preferences.SetInt("AuthCosGetUser", 1);
}

/// <summary>The white list asset "Cfg/AuthenticationWhiteList". It is loaded, but no identity is matched against it.</summary>
public class AuthenticationWhite
{
    public List<AuthenticationWhiteListItem> authenticationWhiteList = [];

    public bool CheckIsInWhiteList(string idNumber, string name) => false;
}

public class AuthenticationWhiteListItem
{
    public string name = "";
    public string idNumber = "";
}
