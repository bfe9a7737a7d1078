/*
 * Reports the times of NTP servers to the vote in ServerTimeUtil. GetTimeAsync starts a background
 * thread for each host; the thread blocks on one UDP exchange, then queues its vote and its
 * completion on the main thread through Loom. The completion of the last host schedules another
 * pass, unless a time has been accepted.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace V_SDK;

/// <summary>Asks every NTP server at once, in passes a second apart, until a time is accepted.</summary>
public static class NTPTimeClient
{
    private const float SecondsBetweenPasses = 1;

    public static string[] ntpUrl_en => TimeSources.Current.ntpUrl_en;

    public static string[] ntpUrl_cn => TimeSources.Current.ntpUrl_cn;

    public static void GetTimeAsync()
    {
        string[] ntpUrl = Tools.IsChinese() ? ntpUrl_cn : ntpUrl_en;
        int cbCount = 0;
        foreach (string host in ntpUrl)
            new RequestNtp().AsyncStart(host, HostReported);

        void HostReported()
        {
            // Failed hosts count too, so one dead server does not hold up the next pass. The count
            // needs no lock because the calls come through the main thread's queue. An empty list
            // never gets here and starts no further pass.
            if (++cbCount == ntpUrl.Length && !GetServerTime.IsGetServerTime)
                DelayCallAction.Instance.DelayStart(SecondsBetweenPasses, GetTimeAsync);
        }
    }

    /// <summary>One exchange with one server. Made on the main thread.</summary>
    public class RequestNtp
    {
        private const int MessageLength = 48;
        private const byte ClientOfVersion3 = 0x1B;
        private const int TransmitTimeOffset = 40;
        private const int TimeoutMilliseconds = 4000;
        /// <summary>
        /// 25,567 days of 86,400 seconds, 17 of them leap days.
        /// </summary>
        private const long SecondsFrom1900To1970 = 2_208_988_800;

        private readonly Loom? mainThread = Loom.Current;
        private readonly int port = TimeSources.Current.ntpPort;
        private string ntpUrl = "";
        private Action? callBack;
        private long NTPTime;

        public static uint swapEndian(uint x) => BinaryPrimitives.ReverseEndianness(x);

        /// <param name="_callBack">Runs on the main thread, after the vote has seen the server's time.</param>
        public void AsyncStart(string url, Action? _callBack)
        {
            (ntpUrl, callBack) = (url, _callBack);
            new Thread(() => GetTime(ntpUrl)) { IsBackground = true }.Start();
        }

        /// <summary>Blocks for up to the time-out.</summary>
        public bool GetTime(string url)
        {
            try
            {
                NTPTime = TransmitTime(Exchange(url));
                Journal.Info($"===NTPServer:[{url}], NTPTime:[{NTPTime}]");
                mainThread?.Queue(_ => ServerTimeUtil.AddTime(url, NTPTime));
                return true;
            }
            catch (Exception error)
            {
                Journal.Info($"====NTPServer:[{url}], {error.Message}");
                return false;
            }
            finally
            {
                // Queued after the vote, and on failure as well, because HostReported waits for a
                // call from every host.
                mainThread?.Queue(_ => callBack?.Invoke());
            }
        }

        private static long TransmitTime(byte[] reply)
        {
            // Reading little-endian and then swapping gives the big-endian value of the wire: the
            // bytes 00 00 00 01 become 1.
            long Word(int offset) => swapEndian(BinaryPrimitives.ReadUInt32LittleEndian(reply.AsSpan(offset)));
            // The second word is a binary fraction of a second: 0xC0000000 * 1000 >> 32 is 750 ms.
            // With 3,908,988,800 seconds before it, the sum rounds to 3,908,988,801, which is
            // 1,700,000,001 counted from 1970.
            long milliseconds = Word(TransmitTimeOffset) * 1000 + (Word(TransmitTimeOffset + sizeof(uint)) * 1000 >> 32);
            return (long)Math.Round(milliseconds / 1000m) - SecondsFrom1900To1970;
        }

        private byte[] Exchange(string host)
        {
            var address = Dns.GetHostAddresses(host, AddressFamily.InterNetwork).FirstOrDefault()
                ?? throw new SocketException((int)SocketError.HostNotFound);
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            // UDP may lose either datagram, and without a limit the thread would wait for good.
            // The limit covers the reply, not the name look-up.
            socket.ReceiveTimeout = TimeoutMilliseconds;
            socket.Connect(address, port);
            byte[] message = new byte[MessageLength];
            message[0] = ClientOfVersion3;
            socket.Send(message);
            return socket.Receive(message) == MessageLength ? message : throw new IOException("The reply is too short.");
        }
    }
}
