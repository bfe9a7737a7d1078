/*
 * Tests what the root canvas lays over or does to the whole screen: the black cover, top messages,
 * the paid skip, the guide, the loading overlay and the shake, and also the background music.
 * Callbacks and clicks append to the shared events list, so a test can check both whether
 * something happened and in what order. Time is advanced with Game.Wait to just before and just
 * after the expected moment. Target supplies a real button where a test must show whether a tap
 * gets through.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Shell;

public class RootCanvasTests : BootedShell
{
    private readonly List<string> events = [];

    [Fact]
    public void TheBlackCallsBackAtOnceOrAfterItsTextAndFreesInputByItsKind()
    {
        // With a duration of 0 the callback runs before ShowBlack returns, as no time passes
        // before the check.
        Root.ShowBlack(0, () => events.Add("cut"));
        Assert.Equal(["cut"], events);
        Root.HideBlackEx(1);
        // Input is free as soon as the fade-out begins, while the cover is still fully black.
        Assert.Equal((false, 1f), (Root.CantClick, Root.m_LoadingBg.Alpha));
        Game.Wait(1);

        Root.ShowBlack(1, () => events.Add("text"), "Later");
        // With a fade of 1 s and a text, the callback comes between 2.9 and 3.1 s. Input is still
        // blocked then, unlike in the case above.
        Game.Wait(2.9f);
        Assert.Single(events);
        Game.Wait(0.2f);
        Assert.Equal((2, true), (events.Count, Root.CantClick));
    }

    [Fact]
    public void ASecondTopMessageGetsItsOwnThreeSeconds()
    {
        Root.ShowTopText("first");
        Game.Wait(2);
        Root.ShowTopText("second");
        // By now 4.9 s have passed since the first message, whose own three seconds ended at 3 s.
        // If that timer still ran, it would have removed the second message.
        Game.Wait(2.9f);
        Assert.Equal("second", Sight.Message);
        Game.Wait(0.2f);
        Assert.Null(Sight.Message);
    }

    [Fact]
    public void APressEvenOnNothingTakesAnEarlierTopMessageAway()
    {
        Root.ShowTopText("remark");
        Game.Wait(1);
        Game.Tap("768,320");
        Assert.Null(Sight.Message);
    }

    /// <summary>
    /// The price is 3. With 2 gold nothing is taken and a message box opens; with 3 the skip runs
    /// and no gold is left.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(3, 1, 0)]
    public void ASkipIsPaidForOrRefused(int gold, int skips, int goldLeft)
    {
        GameDataManager.Gold = gold;
        Root.ShowSkipBtn(3, () => events.Add("skipped"));
        Game.Tap(Root.m_SkipImage.Node);
        Assert.Equal((skips, goldLeft, skips == 0), (events.Count, GameDataManager.Gold, Sight.IsOpen(WindowName.Window_CW)));
    }

    [Fact]
    public void TheFloatingPlatesHitFlagBlocksTheWholeScreen()
    {
        Target("far");
        // A hittable plate takes the tap although the button lies under it; the same tap succeeds
        // once the flag is cleared.
        Root.m_FloatingBg.Hittable = true;
        Game.Tap("768,320");
        Assert.Empty(events);

        Root.m_FloatingBg.Hittable = false;
        Game.Tap("768,320");
        Assert.Equal(["clicked"], events);
    }

    /// <summary>
    /// The button reaches 150 to each side of x = 768, so an offset of 65 is still on it and only
    /// the hole refuses the tap. "Other" is tapped in the middle of the hole but carries the wrong
    /// mark.
    /// </summary>
    [Theory]
    [InlineData("Step", 55, true)]
    [InlineData("Step", 65, false)]
    [InlineData("Other", 0, false)]
    public void TheGuidePassesOnOnlyATapInItsHoleOnTheMarkedNode(string marker, int offset, bool passes)
    {
        Root.m_Guide.InitClick("", Target(marker), 40, "Step", () => events.Add("step"));
        Game.Tap($"{768 + offset},320");
        // On a tap that passes, the guide's callback runs before the button's click.
        Assert.Equal(passes ? ["step", "clicked"] : [], events);
        Assert.Equal(!passes, Sight.IsGuiding);
    }

    [Fact]
    public void SkippingTheGuideEndsTheTutorialForGood()
    {
        var target = Target("Step");
        Root.m_Guide.InitClick("", target, "Step", () => events.Add("step"));
        Game.Tap(Root.m_Guide.SkipGudieBtn.Node);
        // Starting the same step again must do nothing, because the skip has recorded the end of
        // the tutorial.
        Root.m_Guide.InitClick("", target, "Step", () => events.Add("step"));

        Assert.Equal((false, true, true), (Sight.IsGuiding, GameDataManager.IsGuideOK, DataMgr.IsDo("GuideEnd")));
        Assert.Empty(events);
    }

    [Fact]
    public void TheLoadingOverlayCallsBackNearItsEndAndAfterIt()
    {
        var overlay = AssetBundleManager.GetPrefabs("GameLoading")!.Instantiate<GameLoading>(Root.Node);
        overlay.ShowLoading(() => events.Add("begin"), () => events.Add("end"));
        Game.Wait(3.3f);
        // "begin" comes before 3.3 s and "end" between 3.3 and 4 s.
        Assert.Equal(["begin"], events);
        Game.Wait(0.7f);
        Assert.Equal(["begin", "end"], events);
        // Once finished, the overlay must not go on catching taps at the middle of the screen.
        Assert.Null(Pointer.TopElementAt(Screen.Size / 2));
    }

    [Fact]
    public void MusicChosenWithSoundOffStartsWhenSoundReturns()
    {
        var sound = SoundManager.Instance;
        // Music from the booted game is stopped first, so that only the track chosen here can
        // raise Started.
        sound.StopBGM();
        GameDataManager.IsOpenSound = false;
        sound.m_AudioListener.Started += _ => events.Add("started");
        // The choice is remembered though nothing sounds; PlayBGM without a name starts it later.
        // Asking for the same track again does not restart it, hence a single event.
        sound.PlayBGM("BGM_101");
        SoundManager.PlayBtnClick();
        Assert.Empty(events);

        GameDataManager.IsOpenSound = true;
        sound.PlayBGM();
        sound.PlayBGM("BGM_101");
        Assert.Single(events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShakeIsSidewaysAndEndsWhereItBegan(bool endless)
    {
        List<Vector2> places = [];
        Game.Stepped += () => places.Add(Root.m_RegionResolutionTran.AnchoredPosition);
        (endless ? Root.DoShakeLoop : (Action)Root.DoShake)();
        Game.Wait(1.2f);
        Assert.Contains(places, place => MathF.Abs(place.X) > 2);
        Assert.All(places, place => Assert.Equal(0, place.Y));
        // After 1.2 s a plain shake is over and its last ten places are all 0 across, while an
        // endless one is still moving within them.
        Assert.Equal(endless, places[^10..].Exists(place => place.X != 0));

        Root.StopShake();
        Game.Wait(0.1f);
        Assert.Equal(Vector2.Zero, places[^1]);
    }

    /// <summary>A 300 x 200 button around (768, 320), marked for a step of the guide.</summary>
    private Node Target(string step)
    {
        var node = Place("target", new GuideStep { StepID = [step] }).Node;
        node.Add<Image>();
        node.Add<Button>().Clicked.Add(() => events.Add("clicked"));
        (node.AnchoredPosition, node.Active) = (new Vector2(200, 0), true);
        return node;
    }
}
