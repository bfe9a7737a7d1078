/*
 * Uploads, downloads and looks up single objects in an S3-compatible store. The constructor checks
 * the address and builds one client, which serves the later requests; the nested Credentials reads
 * the provider anew, so changed keys need no new client. Put, Get and Head wrap their request in
 * Ask, which logs it and turns failures into a CosServerException when the store answered and a
 * CosClientException otherwise.
 */
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;

namespace V_SDK;

/// <summary>The object store reached over the S3 protocol. Only <see cref="CosXmlServer"/> touches it.</summary>
internal sealed class S3Gateway
{
    private readonly AmazonS3Client client;
    private readonly CosXmlConfig config;
    private readonly CosCredentialProvider provider;

    public S3Gateway(CosXmlConfig config, CosCredentialProvider provider)
    {
        (this.config, this.provider) = (config, provider);
        // Any scheme but https passes only for a loopback host, even with IsHttps set. A missing
        // or relative address ends here too, before a client exists.
        if (!Uri.TryCreate(config.Endpoint, UriKind.Absolute, out var endpoint)
            || (endpoint.Scheme != Uri.UriSchemeHttps && !endpoint.IsLoopback)
            || (config.IsHttps && endpoint.Scheme != Uri.UriSchemeHttps && !endpoint.IsLoopback))
        {
            throw new CosClientException(CosClientException.Configuration, "no usable address of the object store");
        }

        // With no retries in the client, a failure reaches the caller after one attempt. Path
        // style puts the bucket in the path instead of the host name, and the checksum settings
        // keep the SDK from adding checksums that an S3-compatible store may not know.
        client = new AmazonS3Client(new Credentials(provider), new AmazonS3Config
        {
            ServiceURL = endpoint.ToString(),
            ForcePathStyle = true,
            AuthenticationRegion = config.Region,
            MaxErrorRetry = 0,
            Timeout = TimeSpan.FromSeconds(30),
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
            ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
        });
    }

    public Task<CosResult> Put(string bucket, string key, byte[] data, Action<long, long> progress) => Ask("PUT", bucket, key, async () =>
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
        var response = await client.PutObjectAsync(request);
        return Result(response, response.ETag ?? "");
    });

    /// <summary>
    /// The body is read inside the request given to Ask, so a connection that breaks halfway also
    /// surfaces as a CosClientException.
    /// </summary>
    public Task<(CosResult Result, byte[] Bytes)> Get(string bucket, string key, Action<long, long> progress) =>
        Ask("GET", bucket, key, async () =>
        {
            using var response = await client.GetObjectAsync(new GetObjectRequest { BucketName = bucket, Key = key });
            using var bytes = new MemoryStream();
            var buffer = new byte[81920];
            var total = response.ContentLength;
            int read;
            // An object of 200000 bytes takes at least three reads: 81920, 81920 and 36160.
            // Progress gets the bytes so far; an empty object reports none.
            while ((read = await response.ResponseStream.ReadAsync(buffer)) > 0)
            {
                bytes.Write(buffer, 0, read);
                progress(bytes.Length, total);
            }

            return (Result(response, response.ETag ?? ""), bytes.ToArray());
        });

    /// <summary>
    /// Fetches no body; a missing object arrives as a CosServerException with status 404, not as a
    /// result.
    /// </summary>
    public Task<CosResult> Head(string bucket, string key) => Ask("HEAD", bucket, key, async () =>
    {
        var response = await client.GetObjectMetadataAsync(new GetObjectMetadataRequest { BucketName = bucket, Key = key });
        return Result(response, response.ETag ?? "");
    });

    private static CosResult Result(AmazonWebServiceResponse response, string info)
    {
        // 204 counts as success, 304 does not; the third value is the status's name, such as "OK"
        // for 200.
        var status = (int)response.HttpStatusCode;
        return new CosResult(status is >= 200 and <= 299, status, response.HttpStatusCode.ToString(), info);
    }

    /// <summary>
    /// A status above zero means the store replied. A service error without one falls to the second
    /// catch, as does anything else thrown inside the request, a progress callback of Get included;
    /// a CosClientException passes unchanged.
    /// </summary>
    private async Task<T> Ask<T>(string verb, string bucket, string key, Func<Task<T>> request)
    {
        try
        {
            var answer = await request();
            Debug($"{verb} {bucket}/{Shown(key)} ok");
            return answer;
        }
        catch (AmazonServiceException error) when ((int)error.StatusCode > 0)
        {
            Debug($"{verb} {bucket}/{Shown(key)} {(int)error.StatusCode} {error.ErrorCode}");
            throw new CosServerException((int)error.StatusCode, error.ErrorCode ?? "", error.Message);
        }
        catch (Exception error) when (error is not CosClientException)
        {
            Debug($"{verb} {bucket}/{Shown(key)} failed: {error.GetType().Name}");
            throw new CosClientException(CosClientException.Transport, error.Message);
        }
    }

    private void Debug(string line)
    {
        if (config.DebugLog)
            Log.i("CosXml", $"{line} key={CosMask.Of(provider.Current.Id)}");
    }

    /// <summary>An object's key for the log: the long parts, which name players, are masked.</summary>
    private static string Shown(string key) =>
        string.Join('/', key.Split('/').Select(part => part.Length >= 16 ? CosMask.Of(Path.GetFileNameWithoutExtension(part)) + Path.GetExtension(part) : part));

    /// <summary>Hands the client the credentials of the moment, which change before every transfer.</summary>
    private sealed class Credentials(CosCredentialProvider provider) : AWSCredentials
    {
        /// <summary>
        /// Reads all three values in one go, so that id, key and token belong together. An empty
        /// token becomes null: plain keys without a session.
        /// </summary>
        public override ImmutableCredentials GetCredentials()
        {
            var (id, key, token) = provider.Current;
            return new ImmutableCredentials(id, key, string.IsNullOrEmpty(token) ? null : token);
        }
    }
}
