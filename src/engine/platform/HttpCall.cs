using System.Net.Http;
using System.Text;

namespace TenthDoor.Engine;

/// <summary>
/// One HTTP request, for code that looks at it once a frame. It never throws: a bad address, a time-out and an error status
/// all end in <see cref="Error"/>.
/// </summary>
public sealed class HttpCall(string method, string url, byte[]? body = null) : IDisposable
{
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan });

    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource abort = new();
    private Task<Reply>? exchange;

    public static HttpCall Get(string url) => new("GET", url);

    public static HttpCall Head(string url) => new("HEAD", url);

    public string Url => url;

    /// <summary>In seconds of real time; 0 waits for ever.</summary>
    public float Timeout { get; set; }

    public bool IsDone => exchange is { IsCompleted: true };

    /// <summary>The response's status; 0 while there is none.</summary>
    public int Status => Outcome?.Status ?? 0;

    /// <summary>Why the call failed (no response, or a status of 400 or more); null while it has not.</summary>
    public string? Error => Outcome?.Error;

    public byte[] Data => Outcome?.Data ?? [];

    /// <summary>The response body as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    private Reply? Outcome => IsDone ? exchange!.Result : null;

    public void SetHeader(string name, string value) => headers[name] = value;

    public string? GetResponseHeader(string name) => Outcome?.Headers.GetValueOrDefault(name);

    /// <summary>Starts the call, once.</summary>
    public HttpCall Send()
    {
        exchange ??= Task.Run(Exchange);
        return this;
    }

    /// <summary>Gives up a call that is still running.</summary>
    public void Dispose() => abort.Cancel();

    private async Task<Reply> Exchange()
    {
        if (Device.WebAddress(url) is not { } address)
            return Reply.Failure("Malformed URL");
        try
        {
            if (Timeout > 0)
                abort.CancelAfter(TimeSpan.FromSeconds(Timeout));
            using var request = BuildRequest(address);
            using var response = await Client.Value.SendAsync(request, abort.Token);
            int status = (int)response.StatusCode;
            var received = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                received[name] = values.ToString();
            string? error = status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            return new(status, error, await response.Content.ReadAsByteArrayAsync(abort.Token), received);
        }
        catch (Exception error)
        {
            return Reply.Failure(error is OperationCanceledException ? "Request timeout" : error.Message);
        }
    }

    private HttpRequestMessage BuildRequest(Uri address)
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(method), address);
        if (body != null)
            request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            // The library takes Content-Type and its kin only as part of a body, be it an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private sealed record Reply(int Status, string? Error, byte[] Data, Dictionary<string, string> Headers)
    {
        public static Reply Failure(string error) => new(0, error, [], []);
    }
}
