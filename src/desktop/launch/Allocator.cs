using System.Runtime.InteropServices;

namespace TenthDoor.Desktop;

internal static class Allocator
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Left alone, the GNU C library keeps freed pixels in a heap for each thread that drew them, and the program grows to
    /// twice its size. This makes it hand large blocks back to the system.
    /// </summary>
    public static void ReturnFreedPixels()
    {
        if (!RuntimeInformation.RuntimeIdentifier.StartsWith("linux-") || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        _ = Tune(MapThreshold, 128 << 10);
        _ = Tune(MostArenas, 2);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Tune(int parameter, int value);
}
