using System.Runtime.InteropServices;

namespace TenthDoor.Desktop;

/// <summary>
/// On Windows the game is a window program, which starts with no console, so that none opens beside the window. Started from a
/// terminal it writes its help and its errors there all the same.
/// </summary>
internal static partial class ParentConsole
{
    private const uint ParentProcess = unchecked((uint)-1);
    private const int StandardOutput = -11, StandardError = -12;

    /// <summary>Must come before anything touches <see cref="Console"/>, which keeps the handles it first finds.</summary>
    public static void Attach()
    {
        // Output that the caller redirected to a file or a pipe is already where it was asked to go.
        if (OperatingSystem.IsWindows() && !(IsOpen(StandardOutput) && IsOpen(StandardError)))
            AttachConsole(ParentProcess);
    }

    private static bool IsOpen(int which) => GetStdHandle(which) is not (0 or -1);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
