/*
 * Runs a child program to its end and gives what it wrote to standard output, or throws if its
 * exit code is not zero.
 */
using System.Diagnostics;

namespace TenthDoor.Bench;

internal static class Processes
{
    /// <summary>Runs a program, which must succeed, to its end.</summary>
    public static string OutputOf(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // Reading comes before waiting, since a child that fills the pipe would block and never
        // exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlayException($"{start.FileName} ended with code {process.ExitCode}.");
    }
}
