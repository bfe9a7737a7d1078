/*
 * Base for tests that step the game by hand. The constructor starts a Stage through Restart, which
 * a test may call again to act as a new run: the folder's files remain, while static state and log
 * lines start afresh. Dispose ends the stage before it deletes the folder.
 */
using System.Collections.Concurrent;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests;

/// <summary>A fresh game without a scene, saving to a real folder, with its log kept.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest() => Restart();

    protected string Folder { get; } = Directory.CreateTempSubdirectory().FullName;

    protected ConcurrentQueue<string> Lines { get; } = new();

    protected Stage Stage { get; private set; } = null!;

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Restart(StageHost? host = null)
    {
        // The old stage ends before the statics are reset, and the new one starts after that. In
        // the constructor's call there is no stage yet.
        Stage?.Dispose();
        StaticState.Reset();
        Lines.Clear();
        host ??= new();
        Stage = new Stage(host with { Saves = host.Saves ?? SaveFolder.Open(Folder), Log = (_, line) => Lines.Enqueue(line) });
    }

    /// <summary>Steps while a worker or a server does its part.</summary>
    protected void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Stepping on the test's own thread lets finished background work be delivered; after 30
        // seconds the wait gives false and the test fails.
        Stage.Step();
        return done();
    }, TimeSpan.FromSeconds(30)));

    protected string In(string name) => Path.Combine(Folder, name);

    protected void Put(string name, string text = "x")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(In(name))!);
        File.WriteAllText(In(name), text);
    }

    protected string[] FilesIn(string name) =>
    [
        .. Directory.GetFiles(In(name), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(In(name), file).Replace('\\', '/')).Order(StringComparer.Ordinal),
    ];
}
