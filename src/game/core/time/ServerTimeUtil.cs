namespace V_SDK;

/// <summary>The vote among time sources.</summary>
public static class ServerTimeUtil
{
    private const int AgreementSeconds = 100;

    private static readonly OrderedDictionary<string, long> timeDic = [];

    /// <summary>Records a report, and accepts the time of the earliest source that agrees with another.</summary>
    public static void AddTime(string timeUrl, long l_time)
    {
        if (GetServerTime.IsGetServerTime)
            return;
        lock (timeDic)
        {
            timeDic[timeUrl] = l_time;
            foreach (var (source, time) in timeDic)
            {
                if (timeDic.Any(other => other.Key != source && Math.Abs(other.Value - time) < AgreementSeconds))
                {
                    GetServerTime.SetGetTime(time);
                    return;
                }
            }
        }
    }
}
