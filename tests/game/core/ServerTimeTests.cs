/*
 * Checks how the game finds the true time and what it derives from it. Reports from HTTP or NTP
 * sources are gathered until two of them agree, and Tools then counts on from the accepted stamp.
 * The network tests use loopback servers and step until that happens, while the calendar tests
 * replace the wall clock through StartAt. Sources and devices are set per test, and the sources
 * after Restart, since that resets static state.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using V_SDK;

namespace TenthDoor.Game.Tests;

public class ServerTimeTests : CoreTest
{
    /// <summary>
    /// In Unix seconds, like the stamps that Tools returns.
    /// </summary>
    private const long Agreed = 1_700_000_000;

    /// <summary>
    /// A source cannot confirm itself, and two must differ by less than 100 seconds. In the last
    /// case b and c agree first, so b's 500 stands although d would later have matched a.
    /// </summary>
    [Theory]
    [InlineData("a=0 a=1", null)]
    [InlineData("a=0 b=99", 0)]
    [InlineData("a=0 b=100", null)]
    [InlineData("a=0 b=500 c=450 d=1", 500)]
    public void TheEarliestSourceThatAgreesWithAnotherDecides(string reports, int? accepted)
    {
        foreach (string report in reports.Split(' '))
            ServerTimeUtil.AddTime(report[..1], Agreed + int.Parse(report[2..]));
        // Adding null to a long gives null, so a null case expects that no time was accepted.
        Assert.Equal(Agreed + accepted, Tools.IsGetServerTime() ? Tools.GetNowTimeStamp() : null);
    }

    /// <summary>
    /// Stamps in milliseconds are cut to seconds, so the trailing 999 does not round up. A
    /// malformed reply, an implausibly short number or an unknown host gives 0.
    /// </summary>
    [Theory]
    [InlineData("video", "<?xml version=\"1.0\"?><root><s>o</s><t>1700000000</t></root>", Agreed)]
    [InlineData("video", "<other><t>1700000000</t></other>", 0)]
    [InlineData("video", "<", 0)]
    [InlineData("shop", """{"currentTime":1700000000999}""", Agreed)]
    [InlineData("market", """{"data":{"t":"1700000000999"}}""", Agreed)]
    [InlineData("market", """{"data":3}""", 0)]
    [InlineData("maker", "[1]", 0)]
    [InlineData("maker", "<html>", 0)]
    [InlineData("plain", "1700000000999", Agreed)]
    [InlineData("plain", "17", 0)]
    [InlineData("unknown", "1700000000", 0)]
    public void EachHostsReplyIsReadInItsOwnFormat(string host, string reply, long time)
    {
        TimeSources.Current = new()
        {
            qqVideoHosts = ["video"],
            suningHosts = ["shop"],
            taobaoHosts = ["market"],
            vantorqHosts = ["maker"],
            googleHosts = ["plain"],
        };
        Assert.Equal(time, HttpTimeClient.RequestParseTime.ParseText($"https://{host}.test/", reply));
    }

    [Fact]
    public void HttpSourcesWaitForTheNetworkAndStopOnceTwoAgree()
    {
        using var server = new LoopbackServer(request => request.Contains("/down") ? (503, "") : (200, $$"""{"time":{{Agreed}}}"""));
        bool online = false;
        Restart(new() { Device = new() { IsNetworkReachable = () => online } });
        // A slash occurs in every address, so all three sources are read in the vantorq format.
        TimeSources.Current =
            new() { httpUrl_en = [server.Url + "/a", server.Url + "/down", server.Url + "/b"], vantorqHosts = ["/"] };
        GetServerTime.DataStandardTime();
        // Five seconds offline must not start a request.
        Stage.Run(5);
        Assert.Null(Node.FindActive("HttpClient"));

        online = true;
        StepUntil(Tools.IsGetServerTime);
        Assert.Equal(Agreed, Tools.GetNowTimeStamp());
        // Time runs on with the stage, in whole seconds: 2.5 counts as 2.
        Stage.Run(2.5f);
        Assert.Equal(Agreed + 2, Tools.GetNowTimeStamp());
        // The second "/down" is the client's own retry. It brings no time, so "/b" is needed to
        // confirm "/a".
        Assert.Equal(["/a", "/down", "/down", "/b"], server.Requests.Select(request => request.Split(' ')[1]));
        Assert.Null(Node.FindActive("HttpClient"));
    }

    [Fact]
    public void NtpPassesRepeatUntilTwoServersAgree()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var firstBytes = new List<byte>();
        Task.Run(async () =>
        {
            while (true)
            {
                var request = await server.ReceiveAsync();
                firstBytes.Add(request.Buffer[0]);
                // A pass asks both servers. The first two replies are too short to hold a time, so
                // the first pass fails and the second must succeed.
                byte[] reply = new byte[firstBytes.Count <= 2 ? 4 : 48];
                // The transmit time of an NTP packet starts at byte 40: seconds since 1900 in the
                // upper half, a fraction in the lower. 2208988800 seconds lie between 1900 and
                // 1970, and 0xC0000000 is three quarters of a second, so Agreed - 0.75 + 0.5 is
                // sent as Agreed - 0.25 and must be rounded up.
                if (reply.Length == 48)
                    BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)(Agreed - 1 + 2_208_988_800) << 32 | 0xC000_0000);
                await server.SendAsync(reply, request.RemoteEndPoint);
            }
        });
        Restart(new() { Device = new() { Language = DeviceLanguage.ChineseSimplified } });
        TimeSources.Current =
            new() { ntpUrl_cn = ["127.0.0.1", "localhost"], ntpPort = ((IPEndPoint)server.Client.LocalEndPoint!).Port };

        GetServerTime.GetNtpTime();
        StepUntil(Tools.IsGetServerTime);
        Assert.Equal(Agreed, Tools.GetNowTimeStamp());
        // 0x1B is the head of a client request in NTP version 3; four of them are two passes over
        // two servers.
        Assert.Equal([0x1B, 0x1B, 0x1B, 0x1B], firstBytes);
    }

    /// <summary>
    /// The next day is expected one second past local midnight, the next Monday exactly at
    /// midnight. On a Monday that means a week ahead, on a Sunday the following day.
    /// </summary>
    [Theory]
    [InlineData("2024-03-04T23:59:59+08:00", "2024-03-05T00:00:01+08:00", "2024-03-11T00:00:00+08:00")]
    [InlineData("2024-03-10T00:00:00-05:00", "2024-03-11T00:00:01-05:00", "2024-03-11T00:00:00-05:00")]
    [InlineData("2024-03-06T00:10:00+05:30", "2024-03-07T00:00:01+05:30", "2024-03-11T00:00:00+05:30")]
    public void DayAndWeekBoundariesAreLocalAndAhead(DateTimeOffset now, DateTimeOffset nextDay, DateTimeOffset nextMonday)
    {
        StartAt(now);
        Assert.Equal(nextDay.ToUnixTimeSeconds(), Tools.GetNow24TimeStamp(true));
        Assert.Equal(nextMonday.ToUnixTimeSeconds(), Tools.GetNextWeekMondayTime());
    }

    [Fact]
    public void AnEasternOffsetAndTheInstallDayOutliveTheRun()
    {
        StartAt(DateTimeOffset.Parse("2024-03-04T12:00:00-03:30"));
        // The offset is cut to whole hours towards zero, so -03:30 becomes -3 hours.
        Assert.Equal((-3 * 3600, 0), (GetServerTime.UTC_Offset, Tools.InstallDay()));
        StartAt(DateTimeOffset.Parse("2024-03-05T01:00:00+08:00"));
        // Just an hour and a half has passed, but the local date has moved from 4 to 5 March, so
        // this counts as day 1.
        Assert.Equal(("2024-03-05 01:00:00", 1), (Tools.GetStringTime(), Tools.InstallDay()));
        StartAt(DateTimeOffset.Parse("2024-03-05T01:00:00+01:00"));
        // The saved offset of eight hours wins over the clock's +01:00.
        Assert.Equal(8 * 3600, GetServerTime.UTC_Offset);
    }

    private void StartAt(DateTimeOffset now)
    {
        // The restart keeps the folder, so the saved offset and install day carry over from one
        // call to the next.
        Restart(new() { WallClock = new StoppedClock(now) });
        GetServerTime.DataStandardTime();
    }

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// The zone takes its offset from the given moment, so local time reads exactly as written
        /// in the test, whatever the machine's zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("test", now.Offset, null, null);

        public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
    }
}
