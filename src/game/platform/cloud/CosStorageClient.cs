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
    private S3Gateway? gateway;

    public void PutObject(string bucket, string key, byte[] data, Action<long, long> progress, Action<CosResult> done,
        Action<CosClientException?, CosServerException?> failed) =>
        Run(() => Gateway.Put(bucket, key, data, progress), done, failed);

    /// <summary>The object's bytes; the caller writes them where it wants them.</summary>
    public void GetObject(string bucket, string key, Action<long, long> progress, Action<CosResult, byte[]> done,
        Action<CosClientException?, CosServerException?> failed) =>
        Run(() => Gateway.Get(bucket, key, progress), answer => done(answer.Result, answer.Bytes), failed);

    public void HeadObject(string bucket, string key, Action<CosResult> done, Action<CosClientException?, CosServerException?> failed) =>
        Run(() => Gateway.Head(bucket, key), done, failed);

    private S3Gateway Gateway
    {
        get
        {
            lock (this)
                return gateway ??= new S3Gateway(config, provider);
        }
    }

    private void Run<T>(Func<Task<T>> request, Action<T> done, Action<CosClientException?, CosServerException?> failed)
    {
        Task.Run(async () =>
        {
            T answer;
            try
            {
                answer = await request();
            }
            catch (CosServerException server)
            {
                failed(null, server);
                return;
            }
            catch (CosClientException client)
            {
                failed(client, null);
                return;
            }
            catch (Exception other)
            {
                failed(new CosClientException(CosClientException.Transport, other.Message), null);
                return;
            }

            done(answer);
        });
    }
}
