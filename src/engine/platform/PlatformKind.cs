/*
 * Platforms a host can report; DeviceFacts falls back to Linux.
 */
namespace TenthDoor.Engine;

public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    Web,
}
