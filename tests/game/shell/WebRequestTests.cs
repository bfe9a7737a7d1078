/*
 * Tests web requests against a server on the same machine: a text answer, the time-out and the
 * reading of the server's clock. Answers arrive through callbacks while the stage is stepped, so
 * each test steps until one has come or runs game time past the limit.
 */
using QZ;

namespace TenthDoor.Game.Tests.Shell;

public class WebRequestTests : CoreTest
{
    [Fact]
    public void ATextRequestAnswersTheTextOrGivesUpAfterTenSeconds()
    {
        // A null reply leaves the request to /silent unanswered, which is how the time-out is
        // reached.
        using var server = new LoopbackServer(request => request.Contains("/silent") ? null : (200, "hello"));
        List<string> answers = [];

        // Game time stands still meanwhile, so that a slow machine cannot time the request out.
        Clock.Scale = 0;
        HttpRequestManager.Instance.Request(server.Url, answers.Add);
        StepUntil(() => answers.Count == 1);

        Clock.Scale = 1;
        HttpRequestManager.Instance.Request(server.Url + "/silent", answers.Add, FailedDefaultInit: true);
        // Of the two unanswered requests only the one with FailedDefaultInit set reports
        // "OverTime!"; the other never calls back, so one answer is added, not two.
        HttpRequestManager.Instance.Request(server.Url + "/silent", answers.Add, FailedDefaultInit: false);
        Stage.Run(9.9f);
        Assert.Equal(["hello"], answers);
        Stage.Run(0.2f);
        Assert.Equal(["hello", "OverTime!"], answers);
    }

    [Theory]
    [InlineData("Date: Thu, 01 Jan 1970 00:00:10 GMT\r\n", 10)]
    [InlineData("", 0)]
    public void TheClockRequestReadsTheDateHeader(string header, long expected)
    {
        using var server = new LoopbackServer(_ => (200, "")) { Headers = header };
        // The local zone is eight hours ahead, so a date read as local time would be 28800 seconds
        // off the expected 10.
        Restart(new StageHost { WallClock = new EastEight() });
        long? answer = null;
        HttpRequestManager.Instance.GetServerTime(server.Url, seconds => answer = seconds);
        StepUntil(() => answer is not null);
        Assert.Equal(expected, answer);
    }

    private sealed class EastEight : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("+8", TimeSpan.FromHours(8), null, null);
    }
}
