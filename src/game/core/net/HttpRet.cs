using System.Text;

namespace VanTorq.Core;

public class HttpRet
{
    /// <summary>The HTTP status; 0 when no response arrived.</summary>
    public int code;

    /// <summary>The error; empty on success.</summary>
    public string msg = "";

    public string url = "";

    /// <summary>The response body, on success only.</summary>
    public byte[]? downloadHandler;

    /// <summary>Valid only during the callback.</summary>
    public HttpCall? stagioWebRequest;

    public bool isOk => code is >= 200 and <= 299;

    public string text => Encoding.UTF8.GetString(downloadHandler ?? []).TrimStart('\uFEFF');
}
