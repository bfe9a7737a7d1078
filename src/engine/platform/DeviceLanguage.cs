/*
 * Languages a host can report; Device.IsChinese accepts the last three.
 */
namespace TenthDoor.Engine;

public enum DeviceLanguage
{
    Other,
    English,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
