using System.Diagnostics;

namespace TenthDoor.Desktop.Tests;

internal static class Processes
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Sends SIGTERM and waits for the process to end.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end when asked to.");
    }
}
