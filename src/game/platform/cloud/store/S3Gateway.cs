/*
 * Sends single object requests to an S3-compatible store and keeps one client for as long as the
 * credentials stay the same. Put, Get and Head go through Ask, which takes the client from Client
 * and turns an error status into a StoreRefusal. Client asks for the keys before each request and,
 * under the lock, builds a new client when they differ from those of the last. Dispose takes the
 * same lock.
 */
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;

namespace TenthDoor.ObjectStore;

/// <summary>An answer of the store: its HTTP status, an information text (the entity tag), and an object's bytes for a get.</summary>
public sealed record StoreAnswer(int Status, string Info, byte[]? Bytes = null);

/// <summary>The store answered with an error status.</summary>
public sealed class StoreRefusal(int status, string code, string message) : Exception(message)
{
    public int Status { get; } = status;

    public string Code { get; } = code;
}

/// <summary>
/// Puts, gets and heads single objects of an S3-compatible store with temporary credentials, which are asked for afresh
/// before each request. A failure without an answer throws whatever the transport threw.
/// </summary>
public sealed class S3Gateway(string endpoint, string region, Func<(string Id, string Key, string Token)> credentials) : IDisposable
{
    /// <summary>
    /// Guards client and clientKeys, which must change together: the keys tell whether the client
    /// still fits.
    /// </summary>
    private readonly Lock gate = new();
    private AmazonS3Client? client;
    private (string Id, string Key, string Token) clientKeys;

    public async Task<StoreAnswer> Put(string bucket, string key, byte[] data, Action<long, long> progress)
    {
        var request = new PutObjectRequest
        {
            BucketName = bucket,
            Key = key,
            InputStream = new MemoryStream(data),
            AutoCloseStream = true,
            UseChunkEncoding = false,
        };
        request.StreamTransferProgress += (_, moved) => progress(moved.TransferredBytes, moved.TotalBytes);
        var response = await Ask(store => store.PutObjectAsync(request));
        return new StoreAnswer((int)response.HttpStatusCode, response.ETag ?? "");
    }

    /// <summary>
    /// Only the opening of the response goes through Ask; an error while the body is read reaches
    /// the caller as it was thrown.
    /// </summary>
    public async Task<StoreAnswer> Get(string bucket, string key, Action<long, long> progress)
    {
        using var response = await Ask(store => store.GetObjectAsync(new GetObjectRequest { BucketName = bucket, Key = key }));
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await response.ResponseStream.ReadAsync(buffer)) > 0)
        {
            bytes.Write(buffer, 0, read);
            progress(bytes.Length, response.ContentLength);
        }

        return new StoreAnswer((int)response.HttpStatusCode, response.ETag ?? "", bytes.ToArray());
    }

    /// <summary>
    /// Bytes stays null. A missing object comes as a StoreRefusal with status 404.
    /// </summary>
    public async Task<StoreAnswer> Head(string bucket, string key)
    {
        var response = await Ask(store => store.GetObjectMetadataAsync(new GetObjectMetadataRequest { BucketName = bucket, Key = key }));
        return new StoreAnswer((int)response.HttpStatusCode, response.ETag ?? "");
    }

    /// <summary>
    /// Without a request so far there is no client, and nothing is done.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
            client?.Dispose();
    }

    /// <summary>
    /// An AmazonServiceException with status 0 carries no answer and passes through unchanged.
    /// </summary>
    private async Task<T> Ask<T>(Func<AmazonS3Client, Task<T>> request)
    {
        try
        {
            return await request(Client());
        }
        catch (AmazonServiceException error) when ((int)error.StatusCode > 0)
        {
            throw new StoreRefusal((int)error.StatusCode, error.ErrorCode ?? "", error.Message);
        }
    }

    /// <summary>The client of the present credentials; new credentials make a new one.</summary>
    private AmazonS3Client Client()
    {
        // Asked for outside the lock, so a slow credentials callback does not hold up other
        // requests.
        var keys = credentials();
        lock (gate)
        {
            // Compares all three strings: a new token alone is enough for a new client, since the
            // credentials below are fixed when the client is built.
            if (client is not null && keys == clientKeys)
                return client;

            client?.Dispose();
            clientKeys = keys;
            // Session credentials need a token, so keys without one take the basic kind.
            var session = string.IsNullOrEmpty(keys.Token)
                ? (AWSCredentials)new BasicAWSCredentials(keys.Id, keys.Key)
                : new SessionAWSCredentials(keys.Id, keys.Key, keys.Token);
            return client = new AmazonS3Client(session, new AmazonS3Config
            {
                ServiceURL = endpoint,
                ForcePathStyle = true,
                AuthenticationRegion = region,
                MaxErrorRetry = 0,
                Timeout = TimeSpan.FromSeconds(30),
                RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
                ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
            });
        }
    }
}
