using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TenthDoor.Game.Tests;

/// <summary>A real HTTP server on loopback. The answer is made from the request's text; null leaves the client waiting.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Func<string, (int Status, string Body)?> answer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Url { get; }

    /// <summary>With Latin-1, each character of an answer is one byte.</summary>
    public Encoding Encoding { get; init; } = Encoding.UTF8;

    /// <summary>Further lines of every answer's head, each with its line end.</summary>
    public string Headers { get; init; } = "";

    /// <summary>Each request's lines and body, joined by "|".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient client, Func<string, (int Status, string Body)?> answer)
    {
        using var connection = client;
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var lines = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            lines.Add(line);
        char[] body = new char[lines.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1].ToInt() ?? 0];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        string request = string.Join('|', [.. lines, new string(body)]);
        Requests.Enqueue(request);

        if (answer(request) is var (status, text))
            await client.GetStream().WriteAsync(
                Encoding.GetBytes($"HTTP/1.1 {status} Status\r\n{Headers}Connection: close\r\n\r\n{text}"));
        else
            await reader.ReadToEndAsync();
    }
}
