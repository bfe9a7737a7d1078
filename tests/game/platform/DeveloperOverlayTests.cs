/*
 * Opens the developer overlay in a running game and checks its captions, panels, cheats and time
 * keys. Start builds the playthrough and lets eight seconds pass; Press and Tap then feed input
 * and step the game, and Captions reads back what the overlay draws under ImmediateLayer. Tap and
 * Captions need the overlay to be open, because they look for that layer among the active nodes.
 */
using QZ;
using TenthDoor.Workbench;
using VanTorq.Develope;

namespace TenthDoor.Game.Tests;

public sealed class DeveloperOverlayTests : IDisposable
{
    /// <summary>
    /// Stays null in the path-splitting test, which needs no game, so Dispose has to allow for
    /// that.
    /// </summary>
    private Playthrough? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void EscapeOpensAndClosesTheOverlayOfADeveloperBuildWhileTheGameRuns()
    {
        Start(developer: true);
        Press(Key.Escape);
        Assert.True(DevGUIRenderer.IsOpen);
        // The total play time is cut to its six-character label, leaving its value out of the
        // comparison. The session time is compared whole, as Start has waited exactly eight
        // seconds.
        Assert.Equal(["关闭", "总游戏时长:", "本次游戏时长:8秒", "打开Log", "清除所有存档"], Captions().Take(5).Select((text, i) => i == 1 ? text[..6] : text));

        // The overlay stands over the title and takes the taps meant for it.
        var time = Clock.Time;
        Tap("添加1000金币");
        game!.Wait(0.5f);
        Assert.Equal(1000, GameDataManager.Gold);
        Assert.True(Clock.Time > time);
        Assert.True(Window_Start.GetWindow()!.Node.ActiveInTree);

        Press(Key.Escape);
        Assert.False(DevGUIRenderer.IsOpen);
        Assert.False(Gui.IsShowing);
        // The same Escape that closes the overlay must not also ask the game to quit.
        Assert.False(game!.Stage.QuitRequested);
    }

    /// <summary>
    /// Nine presses end at the limits of 100 and 0.01; Slash returns to 1, and M brings 0.01 to
    /// 0.1.
    /// </summary>
    [Fact]
    public void AnotherBuildKeepsTheOverlayClosedButTheTimeKeysWork()
    {
        Start(developer: false);
        Press(Key.Escape);
        Assert.False(DevGUIRenderer.IsOpen);

        for (var i = 0; i < 9; i++)
            Press(Key.Period);
        Assert.Equal(100, Clock.Scale);
        Press(Key.Slash);
        Assert.Equal(1, Clock.Scale);
        for (var i = 0; i < 9; i++)
            Press(Key.Comma);
        Assert.Equal(0.01f, Clock.Scale);
        Press(Key.M);
        Assert.Equal(0.1f, Clock.Scale);
    }

    [Fact]
    public void PathsMakeOnePanelForEachPrefixAndConflictsLandWhereTheWalkStopped()
    {
        Start(developer: true);
        // Set beforehand because the conflicting path below logs an error.
        game!.ToleratesErrors = true;
        var label = new DevLabel("plain");
        // An empty path adds to the root. Empty parts are dropped, so "/A//B/" and "A/B" name the
        // same panel, which ends up holding both x and y. In "plain/C" the first part is a label
        // that can hold nothing, so C is made in the root, where the walk stopped.
        DevViewMaker.AddContent("", label);
        DevViewMaker.AddContent("/A//B/", new DevLabel("x"));
        DevViewMaker.AddContent("A/B", new DevLabel("y"));
        DevViewMaker.AddContent("plain/C", new DevLabel("z"));

        var a = Assert.IsType<DevButtonNext>(DevGUIRenderer.root.FindChild("A")).NextPannel!;
        var b = Assert.IsType<DevButtonNext>(a.FindChild("B")).NextPannel!;
        Assert.Equal(["返回", "B"], a.GetContents.Select(content => content.NameID));
        Assert.Equal(["返回", "x", "y"], b.GetContents.Select(content => content.NameID));
        var c = Assert.IsType<DevButtonNext>(DevGUIRenderer.root.FindChild("C")).NextPannel!;
        Assert.Equal("z", c.GetContents[^1].NameID);
        Assert.Contains(game!.Log, line => line.Contains("不是 IDevGUIContainer 类型"));

        // A sub-panel's back button leads home; reopening shows the panel last seen.
        Press(Key.Escape);
        Tap("A");
        Tap("B");
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Contains("x", Captions());
        // Back from B leads to A, whose list holds the button B.
        Tap("返回");
        Assert.Contains("B", Captions());
    }

    [Fact]
    public void ANormalStartAsksNothingOfTheNetworkAndShowsNoComplianceScreen()
    {
        game = new Playthrough(new PlayOptions());
        var seen = new HashSet<string>();
        // Collects the names at each step, so that a node which lives only briefly is caught too.
        game.Stepped += () => seen.UnionWith(game.Stage.TopNodes.Select(node => node.Name));
        game.Wait(12);

        Assert.DoesNotContain("HttpClient", seen);
        Assert.DoesNotContain("RequestRestTime", seen);
        Assert.DoesNotContain("AuthenticationRoot", seen);
        Assert.False(V_SDK.CosMgr.Instance.isInit);
        Assert.False(Gui.IsShowing);
        Assert.True(Window_Start.GetWindow()!.Node.ActiveInTree);
    }

    /// <summary>
    /// The cut is at the last slash. Unlike AddContent, this keeps an empty last part, so "a/b/"
    /// gives "a/b" and an empty name.
    /// </summary>
    [Theory]
    [InlineData("a", "", "a")]
    [InlineData("a/b/c", "a/b", "c")]
    [InlineData("a/b/", "a/b", "")]
    public void SplitPathCutsOffTheLastPart(string origin, string parent, string name) =>
        Assert.Equal((parent, name), DevelopeButtonRegister.SplitPath(origin));

    [Fact]
    public void TheCheatPageClearsSavesAndSetsTheChapterThroughTheGamesOwnSaves()
    {
        Start(developer: true);
        Press(Key.Escape);
        Tap("开始第2章");
        Assert.Equal(2, GameDataManager.NowChapter);
        Tap("添加1000金币");
        Tap("清除所有存档");
        // Lets the clearing finish before the values and the settings file are checked.
        game!.Settle();
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(0, GameDataManager.NowChapter);
        Assert.False(game!.Files.Exists(GameDataManager.m_SettingName));
    }

    private void Start(bool developer)
    {
        game = new Playthrough(new PlayOptions { Developer = developer });
        game!.Wait(8);
    }

    /// <summary>
    /// One step with the key down and one with it up make repeated presses count separately.
    /// </summary>
    private void Press(Key key)
    {
        game!.Stage.Input.SetKey(key, true);
        game!.Step();
        game!.Stage.Input.SetKey(key, false);
        game!.Step();
    }

    private static IEnumerable<string> Captions() =>
        Node.FindActive("ImmediateLayer")!.Tree(includeInactive: false)
            .Where(node => node.Name == "GuiButton" || node.Name == "GuiLabel")
            .Select(node => node.Child("Text").Require<Label>().Text);

    /// <summary>
    /// First throws when no visible button has the caption. The extra steps let the tap take effect
    /// and the overlay redraw before the next lookup.
    /// </summary>
    private void Tap(string caption)
    {
        var button = Node.FindActive("ImmediateLayer")!.Tree(includeInactive: false)
            .First(node => node.Name == "GuiButton" && node.Child("Text").Require<Label>().Text == caption);
        game!.TapAt(button.WorldRect.Center);
        game!.Step();
        game!.Step();
    }
}
