using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The wireless room's oscilloscope, built by hand: the hold counts only with the cursors set, and opens once.</summary>
public class WirelessRoomTests : LockBoard
{
    [Fact]
    public void TheScopeCountsTheHoldOnlyWithTheCursorsOnTheTicksResetsOnReleaseAndOpensOnce()
    {
        var scope = Lock("T7_Scope", new M4_7_OscilloscopePop { m_Offset = 8 }, 0);
        var opened = 0;
        scope.m_CompleteCall.m_CallBackEvent.Add(() => opened++);
        scope.m_Touch = new Node("hold", scope.Node).Add(new M4_7_OscilloscopeItem());
        scope.m_RoateRt = new Node("knob", scope.Node);
        scope.m_GreenLine = [.. new[] { -92f, 92f }.Select((x, i) => new Node($"green{i}", scope.Node) { AnchoredPosition = new Vector2(x, -130) })];
        scope.m_RedLine = [.. new[] { -140f, 140f }.Select((x, i) => new Node($"red{i}", scope.Node) { AnchoredPosition = new Vector2(x, 8) })];
        scope.m_Lights = [.. Enumerable.Range(0, 6).Select(i => new Node($"second{i}", scope.Node).Add(new Image { Alpha = 0 }))];
        scope.Init([]);
        scope.Node.Active = true;

        // Cursors where they start: the knob turns, but no second is counted.
        scope.m_Touch.OnTouch = true;
        Game.Wait(7f);
        Assert.False(GameDataManager.IsDo("T7_Scope"));
        Assert.NotEqual(0, scope.m_RoateRt.Angle);
        Assert.All(scope.m_Lights, lamp => Assert.Equal(0, lamp.Alpha));
        Assert.True(scope.ApartTime > 6, "the hold with the cursors apart is timed, for the scope to say why it stays unsteady");

        // Cursors set the other way round, a short hold, and a release: the count, the lamps and the knob go back.
        scope.m_RedLine[0].AnchoredPosition = new Vector2(95, 8);
        scope.m_RedLine[1].AnchoredPosition = new Vector2(-90, 8);
        Game.Wait(2.5f);
        Assert.True(scope.waitTime is > 2 and < 3);
        Assert.Equal([1f, 1f, 1f, 0f, 0f, 0f], scope.m_Lights.Select(lamp => lamp.Alpha));
        scope.m_ReleasedTip = "The lamps went out.";
        scope.m_Touch.OnTouch = false;
        Game.Wait(0.1f);
        Assert.Equal((0f, 0f, 0f), (scope.waitTime, scope.m_RoateRt.Angle, scope.ApartTime));
        Assert.Equal(("The lamps went out.", true), (UIRoot.Instance.m_TopText.Text, UIRoot.Instance.m_TopText.Enabled));
        Assert.All(scope.m_Lights, lamp => Assert.Equal(0, lamp.Alpha));

        // Six seconds held open it once; it lets go of the button itself, and another hold gives nothing more.
        scope.m_Touch.OnTouch = true;
        Game.Wait(6.5f);
        Assert.True(GameDataManager.IsDo("T7_Scope"));
        Assert.False(scope.m_Touch.OnTouch);
        scope.m_Touch.OnTouch = true;
        Game.Wait(7f);
        Assert.Equal(1, opened);
        scope.m_Touch.OnTouch = false;
        Game.Wait(0.1f);
        Assert.All(scope.m_Lights, lamp => Assert.Equal(1, lamp.Alpha));
    }

    [Fact]
    public void AShortHoldWithTheCursorsApartIsToldWhyNothingLit()
    {
        var scope = Lock("T7_Scope", new M4_7_OscilloscopePop { m_Offset = 8, m_ApartTip = "The cursors are off the ticks." }, 0);
        scope.m_Touch = new Node("hold", scope.Node).Add(new M4_7_OscilloscopeItem());
        scope.m_RoateRt = new Node("knob", scope.Node);
        scope.m_GreenLine = [.. new[] { -92f, 92f }.Select((x, i) => new Node($"green{i}", scope.Node) { AnchoredPosition = new Vector2(x, -130) })];
        scope.m_RedLine = [.. new[] { -140f, 140f }.Select((x, i) => new Node($"red{i}", scope.Node) { AnchoredPosition = new Vector2(x, 8) })];
        scope.Init([]);
        scope.Node.Active = true;

        scope.m_Touch.OnTouch = true;
        Game.Wait(1f);
        Assert.False(UIRoot.Instance.m_TopText.Enabled);
        scope.m_Touch.OnTouch = false;
        Game.Wait(0.1f);
        Assert.Equal(("The cursors are off the ticks.", true), (UIRoot.Instance.m_TopText.Text, UIRoot.Instance.m_TopText.Enabled));
    }

    [Fact]
    public void TheValveCapsTakeNoPressOnceSolved()
    {
        var sockets = Lock("T7_Sockets", new LockSpriteLimit { m_Key = [1, 2], m_MyKey = [0, 0] }, 2);
        sockets.m_Sprites = [.. Enumerable.Range(0, 3).Select(_ => new Picture(10, 10))];
        sockets.Init([]);
        Press(sockets, 0, 1, 1);
        Assert.True(GameDataManager.IsDo("T7_Sockets"));

        // The valves' glass presses the lock by a call of its own, which the solved look leaves on.
        sockets.Btn_ChenckConditions(0);
        Assert.Equal([1, 2], sockets.m_MyKey);
    }
}
