using QZ;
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

    /// <summary>A full-screen view opened in place of its room (a lookout up a mast) is left by its own way down.</summary>
    [Fact]
    public void GoingOnLeavesAViewThatStandsInPlaceOfItsRoom()
    {
        using var chapter = new TinyChapter(
            "stone: { rect: [400, 400, 80, 80], remark: TopTips_801 }",
            "mast: { rect: [400, 400, 80, 80], tap: Mission8.OpenPanelByName(M8_1_Lookout) }",
            new()
            {
                ["01-hall/lookout.yaml"] = """
                    name: M8_1_Lookout
                    components: [PanelBase]
                    nodes:
                      down: { rect: [500, 500, 80, 80], tap: Mission8.Btn_NextMPanel(1) }
                    """,
            });
        var options = chapter.Pack() with { Start = new StartingSave(8) { Scene = "M8_1" } };
        using var game = Playthrough.Continue(options);
        RunCommand.Play(game, new StringReader("tap mast\nwait 1\ngo M8_2\nwait 1"), "script", TextWriter.Null);

        Assert.Equal("M8_2", Sight.Room?.Node.Name);
    }

    /// <summary>Typed lines go on past a misspelt one, so a person at the keyboard does not lose the game to a typing slip.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TypedLinesGoOnPastALineThatCannotBePlayed(bool typed)
    {
        using var chapter = new TinyChapter();
        var options = chapter.Pack() with { Start = new StartingSave(8) { Scene = "M8_1" } };
        using var game = Playthrough.Continue(options);
        var output = new StringWriter();

        void Play() => RunCommand.Play(game, new StringReader("use no-such-item on arch\ntap arch\nwait 1"), "-", output, typed);

        if (!typed)
        {
            Assert.Throws<PlayException>(Play);
            return;
        }

        Play();
        Assert.Contains("-(1): ", output.ToString());
        Assert.Equal("M8_2", Sight.Room?.Node.Name);
    }

    /// <summary>
    /// A line is heard whole and once however long the player waited before clicking through it: a tap meant to finish the
    /// typing that lands as the typing ends turns the line, and the line must still have been heard.
    /// </summary>
    [Fact]
    public void TalkHearsEachLineOnceWhenItsTapLandsAsTheTypingEnds()
    {
        using var chapter = new TinyChapter(
            "stone: { rect: [400, 400, 80, 80], remark: TopTips_801 }",
            "stone: { rect: [400, 400, 80, 80], tap: M8_1.ShowChat(C801) }",
            new()
            {
                ["01-hall/text.yaml"] = """
                    items: { QZ_M8Item_801: { zh: 钥匙, en: Key, ja: 鍵 } }
                    dialogues:
                      C801: [{ who: Role1001, zh: 一块石头，冷的。, en: "A stone, cold and wet.", ja: 冷たい石。 }]
                    """,
            });
        var options = chapter.Pack() with { Start = new StartingSave(8) { Scene = "M8_1" } };
        using var game = Playthrough.Continue(options);
        var heard = new List<string>();
        game.Heard += heard.Add;
        int steps = (int)(2.5f * Clock.StepsPerSecond);
        for (int waited = 0; waited < steps; waited += 2)
        {
            heard.Clear();
            game.Run("tap stone");
            game.WaitUntil(() => Window_Chat.GetWindow() is { m_isBegin: true }, "the line");
            for (int i = 0; i < waited; i++)
                game.Step();
            game.Run("talk");
            Assert.True(heard is ["A stone, cold and wet."], $"After {waited} frames heard [{string.Join(" | ", heard)}].");
        }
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
