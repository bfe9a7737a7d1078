using VanTorq.Core;

/// <summary>
/// The compliance services' addresses, read once from the optional built-in text "ComplianceSettings". None ships: until a
/// build names them the real-name client and the holiday list ask nothing of the network.
/// </summary>
public class ComplianceSettings
{
    /// <summary>The maker's web host: the real-name service settings and the holiday list.</summary>
    public string webHost = "";

    /// <summary>The proxy's check host, its query-and-report host and its test host.</summary>
    public string checkHost = "";
    public string queryHost = "";
    public string testHost = "";

    /// <summary>The device id of the service's test cases, sent in test mode.</summary>
    public string testDeviceId = "";

    /// <summary>The page that the minors' notice links to.</summary>
    public string minorsPage = "";

    public static ComplianceSettings Current
    {
        get => field ??= SettingsResource.Read<ComplianceSettings>("ComplianceSettings") ?? new();
        set;
    }

    /// <summary>HTTPS, or plain HTTP on this machine; anything else is refused and gives null.</summary>
    public static string? Address(string baseUrl, string path) => V_SDK.CosSettings.Service(baseUrl, path);
}
