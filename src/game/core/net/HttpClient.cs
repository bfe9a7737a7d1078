/*
 * Sends a request from a component on a fresh node and reports the outcome as an HttpRet. The verb
 * methods go through Create and then set a body or timeout on the component it returns, so these
 * must be in place before OnStart leads to Attempt. Attempt sends, waits without blocking, and on
 * a first error starts itself anew through Run. The final attempt destroys the node and invokes
 * the callback.
 */
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace VanTorq.Core;

/// <summary>
/// One HTTP request on a node of its own, tried at most twice. The callback runs once, on the main thread. Headers that
/// are given replace all of the verb's defaults.
/// </summary>
public class HttpClient : Component
{
    private const int DefaultTimeout = 15;
    private const int PostTimeout = 30;
    private const int Attempts = 2;

    private string m_url = "";
    private Headers? m_headers;
    private Action<HttpRet>? m_callBack;
    private ReqType m_reqType;
    private byte[]? m_postData;
    private HttpForm? m_WWWForm;
    private int _timeout = DefaultTimeout;
    private Routine? _routine;
    /// <summary>
    /// Failed attempts so far; it lives in the component because each attempt is a new routine with
    /// its own locals.
    /// </summary>
    private int reRequest;

    public static void Get(string url, Action<HttpRet>? callBack, Headers? headers = null) =>
        Create(ReqType.Get, url, callBack, headers);

    /// <param name="timeout">In seconds, for each attempt.</param>
    public static void Get(string url, int timeout, Action<HttpRet>? callBack, Headers? headers = null) =>
        Create(ReqType.Get, url, callBack, headers)._timeout = timeout;

    public static void Post(string url, byte[] postData, Action<HttpRet>? callBack, Headers? headers = null) =>
        Create(ReqType.Post, url, callBack, headers).m_postData = postData;

    public static void Post(string url, HttpForm form, Action<HttpRet>? callBack, Headers? headers = null) =>
        Create(ReqType.Post, url, callBack, headers).m_WWWForm = form;

    public static void Put(string url, byte[] bodyData, Action<HttpRet>? callBack, Headers? headers = null) =>
        Create(ReqType.Put, url, callBack, headers).m_postData = bodyData;

    public static void Head(string url, Action<HttpRet>? callBack, Headers? headers = null) =>
        Create(ReqType.Head, url, callBack, headers);

    protected override void OnStart() => Run();

    private static HttpClient Create(ReqType verb, string url, Action<HttpRet>? callBack, Headers? headers) =>
        new Node("HttpClient") { Tag = Level.Tag }
            .Add(new HttpClient { m_reqType = verb, m_url = url, m_callBack = callBack, m_headers = headers });

    private void Run()
    {
        _routine?.Stop();
        _routine = StartRoutine(Attempt());
    }

    private IEnumerator<Wait> Attempt()
    {
        // A form takes precedence over raw bytes. The using closes the call when the routine ends,
        // which is why the callback must not keep it.
        using var request = new HttpCall(m_reqType.ToString().ToUpperInvariant(), m_url, m_WWWForm?.ToBytes() ?? m_postData);
        // A POST takes its own 30 seconds and ignores _timeout; other verbs use 15 unless the Get
        // overload set another value.
        request.Timeout = m_reqType == ReqType.Post ? PostTimeout : _timeout;
        foreach (var (name, value) in m_headers ?? DefaultHeaders())
            request.SetHeader(name, value);
        request.Send();
        yield return Wait.Until(() => request.IsDone);

        // The first error raises the count to 1, below 2, so a retry follows; the second raises it
        // to 2 and falls through to the report.
        if (request.Error != null && ++reRequest < Attempts)
        {
            // The new attempt builds its own HttpCall. The yield break must follow, or this
            // attempt would go on to invoke the callback as well.
            Run();
            yield break;
        }

        if (request.Error != null)
            Journal.Warning(FailureLine(request.Status) + request.Error);
        // Destroying the node first means that a callback that throws leaves no node behind. Keep
        // any yield out from between the two, since the routine belongs to a component of that
        // node.
        Node.Destroy();
        m_callBack?.Invoke(new HttpRet
        {
            url = m_url,
            code = request.Status,
            msg = request.Error ?? "",
            downloadHandler = request.Error == null ? request.Data : null,
            stagioWebRequest = request,
        });
    }

    private Headers DefaultHeaders() => m_reqType == ReqType.Post
        ? new() { ["Content-Type"] = m_WWWForm == null ? "application/json" : "application/x-www-form-urlencoded" }
        : new() { ["Content-Type"] = "application/json;charset=utf-8", ["Accept"] = "application/json" };

    private string FailureLine(int status) => m_reqType switch
    {
        ReqType.Post => $"==[StagioWebRequest IPost]=[{m_url}] errorCode:{status} error:",
        ReqType.Head => $"==[StagioWebRequest IHead]==[{m_url}] errorCode:{status}  msg:",
        _ => $"==[StagioWebRequest I{m_reqType}]==[{m_url}] errorCode:{status} error:",
    };
}
