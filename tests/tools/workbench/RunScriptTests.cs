using TenthDoor.Engine;
using TenthDoor.Workbench;

namespace TenthDoor.Tools.Tests;

public sealed class RunScriptTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("run-script").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A run that is killed while it waits for its next line, as a player's game is killed between moves, must come back where
    /// the lines left it: in the room walked into last, with what the game wrote between steps on disk.
    /// </summary>
    [Fact]
    public void WhatALineDidIsOnDiskBeforeTheNextLineIsRead()
    {
        using var chapter = new TinyChapter();
        var options = chapter.Pack() with { SaveFolder = folder, Start = new StartingSave(8) { Scene = "M8_1" } };
        var onDisk = new List<string>();
        using (var game = Playthrough.Continue(options))
        {
            // The disk is still busy with one step's saves when the game writes again, and no step follows.
            Storage.WriteText("first", "1");
            game.Step();
            Storage.WriteText("second", "2");
            var lines = new LinesWatched(["state", "tap arch", "wait 1", "state"], () => onDisk.Add(Saved()));
            RunCommand.Play(game, lines, "script", TextWriter.Null);
        }

        Assert.Contains("\"second\"", onDisk[0]);
        Assert.Contains("\"ExitSceneName\":{\"Value\":\"M8_2\"}", onDisk[2]);
    }

    private string Saved() =>
        string.Join(' ', Directory.GetFiles(folder).Select(file => $"\"{Path.GetFileName(file)}\" {File.ReadAllText(file)}"));

    /// <summary>Gives its lines one at a time, and looks at the disk each time it is asked for another.</summary>
    private sealed class LinesWatched(string[] lines, Action look) : TextReader
    {
        private int next;

        public override string? ReadLine()
        {
            if (next > 0)
                look();
            return next < lines.Length ? lines[next++] : null;
        }
    }
}
