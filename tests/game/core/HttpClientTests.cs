/*
 * Sends real requests to a LoopbackServer and checks the reply, the log and what arrived at the
 * server. Ask starts a request and steps the stage until the client's node is gone, so a retry has
 * ended before anything is asserted. The server's answers decide the path: an error status, no
 * answer at all, or success.
 */
using VanTorq.Core;

namespace TenthDoor.Game.Tests;

public class HttpClientTests : CoreTest
{
    [Fact]
    public void OneFailureIsRetriedSilently()
    {
        int attempts = 0;
        // The first request gets a 500 and the second a 200, so a count of 2 proves one retry.
        using var server = new LoopbackServer(_ => ++attempts == 1 ? (500, "") : (200, "好"));
        var reply = Ask(done => HttpClient.Get(server.Url, done));
        Assert.Equal((true, "好", "", 2), (reply.isOk, reply.text, reply.msg, attempts));
        Assert.Empty(Lines);
    }

    [Fact]
    public void TheSecondFailureIsReportedWithItsStatus()
    {
        // A 404 is retried like a 500, yet two failed requests leave one log line.
        using var server = new LoopbackServer(_ => (404, "not here"));
        var reply = Ask(done => HttpClient.Put(server.Url, [], done));
        Assert.Equal((404, "", 2), (reply.code, reply.text, server.Requests.Count));
        Assert.Equal([$"==[StagioWebRequest IPut]==[{server.Url}] errorCode:404 error:{reply.msg}"], Lines);
    }

    [Fact]
    public void NoAnswerGivesCodeZero()
    {
        var server = new LoopbackServer(_ => null);
        var late = Ask(done => HttpClient.Get(server.Url, 1, done));
        // Disposing here frees the port, so the next request is refused instead of left waiting.
        // Both kinds of failure give code 0.
        server.Dispose();
        var refused = Ask(done => HttpClient.Head(server.Url, done));
        Assert.Equal((0, "Request timeout", 0), (late.code, late.msg, refused.code));
    }

    [Fact]
    public void EachVerbSendsItsBodyWithItsDefaultHeadersOrExactlyThoseGiven()
    {
        using var server = new LoopbackServer(_ => (200, ""));
        var form = new HttpForm();
        form.AddField("a&b", "1 2");
        Ask(done => HttpClient.Head(server.Url, done));
        Ask(done => HttpClient.Post(server.Url, "{}"u8.ToArray(), done));
        Ask(done => HttpClient.Post(server.Url, form, done));
        // The given header replaces the defaults, so no Accept or Content-Type is expected for
        // this request.
        Ask(done => HttpClient.Get(server.Url, done, new() { ["Token"] = "t" }));

        // The path, protocol and Host are stripped before comparing, because the port differs from
        // run to run.
        Assert.Equal(
            [
                "HEAD|Accept: application/json|Content-Type: application/json;charset=utf-8|Content-Length: 0|",
                "POST|Content-Type: application/json|Content-Length: 2|{}",
                "POST|Content-Type: application/x-www-form-urlencoded|Content-Length: 11|a%26b=1%202",
                "GET|Token: t|",
            ],
            server.Requests.Select(request => request.Replace($" / HTTP/1.1|Host: {new Uri(server.Url).Authority}", "")));
    }

    private HttpRet Ask(Action<Action<HttpRet>> start)
    {
        var replies = new List<HttpRet>();
        start(replies.Add);
        // The node's absence marks the end of the request, retry included. Single then fails if
        // the callback ran twice or not at all.
        StepUntil(() => Node.FindActive("HttpClient") == null);
        return Assert.Single(replies);
    }
}
