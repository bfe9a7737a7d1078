namespace V_SDK;

/// <summary>How the object store is reached.</summary>
public class CosXmlConfig
{
    public bool IsHttps = true;
    public string Region = "";

    /// <summary>The store's own address; HTTPS unless it is on this machine.</summary>
    public string Endpoint = "";

    /// <summary>Logs each request, with every key masked.</summary>
    public bool DebugLog;
}

/// <summary>Temporary credentials, replaced before each transfer.</summary>
public class CosCredentialProvider
{
    public CosCredentialProvider(string secretId, string secretKey, long expireTime, string token)
    {
        (SecretId, SecretKey, Token) = (secretId, secretKey, token);
        KeyTime = $"0;{expireTime}";
    }

    public string SecretId { get; private set; }

    public string SecretKey { get; private set; }

    /// <summary>"start;expiry" in Unix seconds.</summary>
    public string KeyTime { get; private set; }

    public string Token { get; private set; }

    public void SetCredential(string secretId, string secretKey, string keyTime, string token)
    {
        lock (this)
            (SecretId, SecretKey, KeyTime, Token) = (secretId, secretKey, keyTime, token);
    }

    internal (string Id, string Key, string Token) Current
    {
        get
        {
            lock (this)
                return (SecretId, SecretKey, Token);
        }
    }
}

/// <summary>A 2xx answer, or another that was not an error.</summary>
public sealed record CosResult(bool IsSuccessful, int HttpCode, string HttpMessage, string Info);

/// <summary>The request did not get an answer: the network, the address, or the client itself.</summary>
public sealed class CosClientException(int errorCode, string message) : Exception(message)
{
    public const int Transport = 10000;
    public const int Configuration = 10001;

    public int errorCode { get; } = errorCode;
}

/// <summary>The store answered with an error.</summary>
public sealed class CosServerException(int statusCode, string errorCode, string errorMessage) : Exception(errorMessage)
{
    public int statusCode { get; } = statusCode;

    public string errorCode { get; } = errorCode;

    public string errorMessage { get; } = errorMessage;
}

/// <summary>
/// The object store's client: put, get and head of one object each. Every request reports once, on a worker thread, either a
/// result or an error. The protocol's library is loaded on the first request, not before.
/// </summary>
public sealed class CosXmlServer(CosXmlConfig config, CosCredentialProvider provider)
{
    private object? gateway;

    public void PutObject(string bucket, string key, byte[] data, Action<long, long> progress, Action<CosResult> done,
        Action<CosClientException?, CosServerException?> failed) =>
        Run("PUT", bucket, key, gate => gate.Put(bucket, key, data, progress), answer => done(Result(answer)), failed);

    /// <summary>The object's bytes; the caller writes them where it wants them.</summary>
    public void GetObject(string bucket, string key, Action<long, long> progress, Action<CosResult, byte[]> done,
        Action<CosClientException?, CosServerException?> failed) =>
        Run("GET", bucket, key, gate => gate.Get(bucket, key, progress), answer => done(Result(answer), answer.Bytes ?? []), failed);

    public void HeadObject(string bucket, string key, Action<CosResult> done, Action<CosClientException?, CosServerException?> failed) =>
        Run("HEAD", bucket, key, gate => gate.Head(bucket, key), answer => done(Result(answer)), failed);

    private static CosResult Result(TenthDoor.ObjectStore.StoreAnswer answer) =>
        new(answer.Status is >= 200 and <= 299, answer.Status, ((System.Net.HttpStatusCode)answer.Status).ToString(), answer.Info);

    /// <summary>An object's key for the log: the long parts, which name players, are masked.</summary>
    private static string Shown(string key) =>
        string.Join('/', key.Split('/').Select(part => part.Length >= 16 ? CosMask.Of(Path.GetFileNameWithoutExtension(part)) + Path.GetExtension(part) : part));

    private TenthDoor.ObjectStore.S3Gateway Gateway()
    {
        lock (this)
        {
            if (gateway is TenthDoor.ObjectStore.S3Gateway made)
                return made;

            if (!Uri.TryCreate(config.Endpoint, UriKind.Absolute, out var endpoint)
                || (endpoint.Scheme != Uri.UriSchemeHttps && !(endpoint.Scheme == Uri.UriSchemeHttp && endpoint.IsLoopback)))
            {
                throw new CosClientException(CosClientException.Configuration, "no usable address of the object store");
            }

            made = new TenthDoor.ObjectStore.S3Gateway(endpoint.ToString(), config.Region, () => provider.Current);
            gateway = made;
            return made;
        }
    }

    private void Run(string verb, string bucket, string key, Func<TenthDoor.ObjectStore.S3Gateway, Task<TenthDoor.ObjectStore.StoreAnswer>> request,
        Action<TenthDoor.ObjectStore.StoreAnswer> done, Action<CosClientException?, CosServerException?> failed)
    {
        Task.Run(async () =>
        {
            TenthDoor.ObjectStore.StoreAnswer answer;
            try
            {
                answer = await request(Gateway());
                Debug($"{verb} {bucket}/{Shown(key)} {answer.Status}");
            }
            catch (TenthDoor.ObjectStore.StoreRefusal refusal)
            {
                Debug($"{verb} {bucket}/{Shown(key)} {refusal.Status} {refusal.Code}");
                failed(null, new CosServerException(refusal.Status, refusal.Code, refusal.Message));
                return;
            }
            catch (CosClientException client)
            {
                failed(client, null);
                return;
            }
            catch (Exception other)
            {
                Debug($"{verb} {bucket}/{Shown(key)} failed: {other.GetType().Name}");
                failed(new CosClientException(CosClientException.Transport, other.Message), null);
                return;
            }

            done(answer);
        });
    }

    private void Debug(string line)
    {
        if (config.DebugLog)
            Log.i("CosXml", $"{line} key={CosMask.Of(provider.Current.Id)}");
    }
}
