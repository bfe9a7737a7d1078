namespace VanTorq.Core;

public static class KvDataConfig
{
    public static KvDataSaveType saveType = KvDataSaveType.Default;

    /// <summary>The folder of the file back end, which keeps one file for each key.</summary>
    public static string fileSavePath = "";
}
