/*
 * Reports the times of HTTP sources to the vote in ServerTimeUtil. GetHttpTimeAsync picks the
 * address list by system language and starts a loop: RequestHttpTime sends one request, and the
 * end of that request calls it again for the next address. The loop has no pause of its own and
 * stops once GetServerTime.IsGetServerTime is set, which votes from the NTP side can also bring
 * about.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml;
using System.Xml.Linq;
using VanTorq.Core;

namespace V_SDK;

/// <summary>Asks the HTTP time sources one at a time, round and round, until a time is accepted.</summary>
public static class HttpTimeClient
{
    private static string[]? sortUrls;
    private static int index;

    public static void GetHttpTimeAsync()
    {
        sortUrls = Tools.IsChinese() ? TimeSources.Current.httpUrl_cn : TimeSources.Current.httpUrl_en;
        index = 0;
        RequestHttpTime();
    }

    public static void RequestHttpTime()
    {
        if (GetServerTime.IsGetServerTime || sortUrls is null or [])
            return;
        RequestParseTime.RequestTimeAsync(sortUrls[index], RequestHttpTime);
        // Moves on once the request is under way, so its completion asks the next source; three
        // addresses are asked in the order 0, 1, 2, 0.
        index = (index + 1) % sortUrls.Length;
    }

    public class RequestParseTime
    {
        // Ten digits are seconds, whether the source counts seconds or milliseconds.
        private const int SecondsDigits = 10;

        private string _url = "";
        private Action? _action;
        private long reqTimeStamp;

        public static void RequestTimeAsync(string url, Action? action) => new RequestParseTime().RequestTime(url, action);

        /// <summary>Seconds since 1970; 0 for an unknown host or a reply that cannot be read.</summary>
        public static long ParseText(string url, string strTxt)
        {
            var sources = TimeSources.Current;
            (string[] Hosts, Func<string, long> Parse)[] formats =
            [
                (sources.qqVideoHosts, QQVideo_Parse),
                (sources.suningHosts, Suning_Parse),
                (sources.taobaoHosts, Taobao_Parse),
                (sources.vantorqHosts, Vantorq_Parse),
                (sources.googleHosts, Google_Parse),
                (sources.akamaiHosts, Akamai_Parse),
            ];
            try
            {
                // The first row with a text contained in the address wins, so row order decides
                // when two match. Without a match the default tuple has a null Parse, and the
                // result is 0.
                return formats.FirstOrDefault(format => format.Hosts.Any(url.Contains)).Parse?.Invoke(strTxt) ?? 0;
            }
            catch (Exception error) when (error is JsonException or XmlException or ArgumentException)
            {
                return 0;
            }
        }

        /// <param name="action">Runs when the request has ended, however it went.</param>
        public void RequestTime(string url, Action? action)
        {
            (_url, _action) = (url, action);
            HttpClient.Get(url, Receive);
        }

        private static long QQVideo_Parse(string reply)
        {
            // Trimmed because an XML declaration must stand at the very start; a leading line
            // break would make the load fail.
            using var reader = XmlReader.Create(new StringReader(reply.Trim()));
            return Seconds(XDocument.Load(reader).Element("root")?.Element("t")?.Value);
        }

        private static long Suning_Parse(string reply) => Seconds(Member(reply, "currentTime"));

        private static long Taobao_Parse(string reply) => Seconds(Member(reply, "data", "t"));

        private static long Vantorq_Parse(string reply) => Seconds(Member(reply, "time"));

        private static long Google_Parse(string reply) => Seconds(reply);

        private static long Akamai_Parse(string reply) => Seconds(reply);

        private static string? Member(string json, params string[] path) =>
            path.Aggregate(JsonNode.Parse(json), (node, name) => (node as JsonObject)?[name])?.ToString();

        /// <summary>
        /// Keeps the leading ten characters, so "1700000000123" and "1700000000" both pass on
        /// 1700000000. Null, as from a missing member, or a shorter text gives 0.
        /// </summary>
        private static long Seconds(string? time) => time?.Length >= SecondsDigits ? Tools.Str2Int(time[..SecondsDigits]) : 0;

        private void Receive(HttpRet reply)
        {
            reqTimeStamp = reply.isOk ? ParseText(_url, reply.text) : 0;
            // A 0 stays out of the vote, or two failed sources would agree with each other.
            if (reqTimeStamp > 0)
                ServerTimeUtil.AddTime(_url, reqTimeStamp);
            // Runs after the vote, so that RequestHttpTime sees an accepted time and stops.
            _action?.Invoke();
        }
    }
}
