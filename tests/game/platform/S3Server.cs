/*
 * Runs the s3rver package under Node as a child process for the length of a test, with its objects
 * in a fresh temporary folder. The constructor blocks until the child prints the address it
 * listens on, and that address becomes Url. Read goes straight to the stored files, past HTTP and
 * signatures. Dispose ends the child before deleting the folder, so an instance must outlive its
 * clients.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests;

/// <summary>
/// A real S3-compatible object store on loopback, with the given buckets, which checks every request's signature against
/// the one key pair it knows. <c>./test</c> installs it.
/// </summary>
internal sealed partial class S3Server : IDisposable
{
    public const string KeyId = "S3RVER";
    public const string Secret = "S3RVER";

    private readonly Process process;
    private readonly string folder = Directory.CreateTempSubdirectory("s3-").FullName;

    public S3Server(params string[] buckets)
    {
        var program = Path.Combine(Repository.Root, "artifacts", "s3server", "node_modules", "s3rver", "bin", "s3rver.js");
        if (!File.Exists(program))
            throw new InvalidOperationException($"The loopback object store is missing: ./test installs it into {program}.");

        var start = new ProcessStartInfo("node") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Port 0 lets the system pick a free port, so the real one is known only from the child's
        // output.
        foreach (var argument in new[] { program, "-d", folder, "-a", "127.0.0.1", "-p", "0" })
            start.ArgumentList.Add(argument);
        foreach (var bucket in buckets)
        {
            start.ArgumentList.Add("--configure-bucket");
            start.ArgumentList.Add(bucket);
        }

        process = Process.Start(start)!;
        // Reading on a worker lets the wait below be bounded. ReadLine returns null once the child
        // closes its output, for instance by exiting early, and the result is then null.
        var ready = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Listening().Match(line) is { Success: true } found)
                    return found.Groups[1].Value;
            }

            return null;
        });
        if (!ready.Wait(TimeSpan.FromSeconds(30)) || ready.Result is null)
            throw new InvalidOperationException("The loopback object store did not start: " + process.StandardError.ReadToEnd());
        Url = "http://" + ready.Result;
    }

    public string Url { get; }

    /// <summary>Where the store keeps its buckets.</summary>
    public string Folder => folder;

    /// <summary>The object's bytes as the store keeps them, or null.</summary>
    public byte[]? Read(string bucket, string key)
    {
        // Bucket "b" and key "x/y" give the file b/x/y._S3rver_object under the folder.
        var file = Path.Combine(folder, bucket, key + "._S3rver_object");
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        // Kill does not wait, and the child could still hold files in the folder that is deleted
        // next.
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [GeneratedRegex(@"listening on (127\.0\.0\.1:\d+)")]
    private static partial Regex Listening();
}
