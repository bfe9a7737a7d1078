namespace QZ;

/// <summary>A one-shot text fetcher. Its user adds it to a new node and starts <see cref="IRequest"/> there.</summary>
public class WWWRequest : Component
{
    /// <summary>The callback gets the response's text even when the request failed.</summary>
    public IEnumerator<Wait> IRequest(string? url, Action<string>? onReadResult)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.i("未配置获取信息的URL");
            yield break;
        }

        using var call = HttpCall.Get(url).Send();
        yield return Wait.Until(() => call.IsDone);
        onReadResult?.Invoke(call.Text);
        if (call.Error is { } error)
            Log.w($"Version update request warning : www {error}");
    }
}
