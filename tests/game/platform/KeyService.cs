using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using V_SDK;

namespace TenthDoor.Game.Tests;

/// <summary>
/// The cloud archive's services on loopback: the time service, and the temporary-key service, which deciphers each credential
/// and hands out the object store's key pair, or refuses a credential that does not open with its tag.
/// </summary>
internal sealed class KeyService : IDisposable
{
    public const string CredentialKey = "k3y-0f-sixteen16";
    public const string Tag = "tenthdoor";
    public const int Now = 1_767_000_000;

    private readonly LoopbackServer keys;
    private readonly LoopbackServer time = new(_ => (200, $$"""{"time":"{{Now}}123"}"""));

    public KeyService() => keys = new LoopbackServer(Issue);

    /// <summary>The key id that is handed out; one the store does not know is refused by it.</summary>
    public string KeyId { get; set; } = S3Server.KeyId;

    /// <summary>Every credential as deciphered.</summary>
    public List<string> Credentials { get; } = [];

    public int Requests => keys.Requests.Count;

    public CosSettings SettingsFor(S3Server store) => new()
    {
        keyServiceCn = keys.Url,
        keyServiceNetcafe = keys.Url,
        timeServiceCn = time.Url,
        mainBucket = "saves-main",
        netcafeBucketCn = "netcafe-cn-saves",
        regionCn = "cn-test-1",
        storageCn = store.Url,
        credentialKey = CredentialKey,
        credentialTag = Tag,
    };

    public void Dispose()
    {
        keys.Dispose();
        time.Dispose();
    }

    private (int, string)? Issue(string request)
    {
        var body = JsonDocument.Parse(request[(request.LastIndexOf('|') + 1)..]).RootElement;
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(CredentialKey);
        var cipher = Convert.FromBase64String(body.GetProperty("credential").GetString()!);
        var credential = Encoding.UTF8.GetString(aes.DecryptEcb(cipher, PaddingMode.PKCS7));
        lock (Credentials)
            Credentials.Add(credential);
        return credential.StartsWith(Tag + ":")
            ? (200, $$"""{"secretid":"{{KeyId}}","secretkey":"{{S3Server.Secret}}","token":"session","start_time":{{Now}},"expire_time":{{Now + 1800}}}""")
            : (200, """{"err_code":3}""");
    }
}
