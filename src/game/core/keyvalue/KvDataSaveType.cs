/*
 * Selects the back ends of KvData by bits: Sql plus File is 12.
 */
namespace VanTorq.Core;

[Flags]
public enum KvDataSaveType
{
    Default = 1,
    PlayerPrefs = 2,
    Sql = 4,
    File = 8,
}
