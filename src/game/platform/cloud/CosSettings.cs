using VanTorq.Core;

namespace V_SDK;

/// <summary>
/// The cloud archive's services, read once from the optional built-in text "CosSettings". None ships, so the archive asks
/// nothing of the network until a build names them. Addresses must use HTTPS unless they are on this machine.
/// </summary>
public class CosSettings
{
    /// <summary>Bases of the temporary-key services; "/cos/tmpkey" is added.</summary>
    public string keyServiceCn = "";
    public string keyServiceEn = "";
    public string keyServiceNetcafe = "";

    /// <summary>Bases of the maker's time services; "/time_json.php" is added.</summary>
    public string timeServiceCn = "";
    public string timeServiceEn = "";

    /// <summary>Base of the store's time stamp, asked overseas; "/play/log/timestamp" is added.</summary>
    public string storeTimeService = "";

    public string mainBucket = "";
    public string netcafeBucketCn = "";
    public string netcafeBucketEn = "";
    public string regionCn = "";
    public string regionEn = "";

    /// <summary>The object store's own address, for each region.</summary>
    public string storageCn = "";
    public string storageEn = "";

    /// <summary>Shared with the key service: the AES-128 key of a credential, 16 ASCII characters, and its opening word.</summary>
    public string credentialKey = "";
    public string credentialTag = "";

    public static CosSettings Current
    {
        get => field ??= SettingsResource.Read<CosSettings>("CosSettings") ?? new();
        set;
    }

    /// <summary>The address of a service's path, or null when the base is missing or would go out unprotected.</summary>
    public static string? Service(string baseUrl, string path)
    {
        if (!Uri.TryCreate(baseUrl, UriKind.Absolute, out var uri))
            return null;
        if (uri.Scheme != Uri.UriSchemeHttps && !(uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        {
            Log.w("CosSettings", "不安全的地址被拒绝: " + uri.Host);
            return null;
        }

        return baseUrl.TrimEnd('/') + path;
    }
}
