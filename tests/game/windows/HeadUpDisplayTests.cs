/*
 * Checks the parts of the screen that stay up during play: skip, hint and help buttons, chapter
 * banner and tap ripple. Each test sets up game state, acts by a tap, a saved step or a window
 * call, and reads the nodes afterwards. Game time is often the real input, so the length of a wait
 * is part of what is being tested.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Windows;

public class HeadUpDisplayTests : WindowTest
{
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(2, false, 2)]
    public void ASkipRunsOnlyIfItCanBePaidFor(int gold, bool skips, int left)
    {
        var skipped = false;
        GameDataManager.Gold = gold;
        Hud.ShowSkipBtn(3, () => skipped = true);

        Game.Tap(Hud.m_SkipImage.Node);

        // The price is 3: with 3 gold the callback runs and 0 is left, while with 2 the gold stays
        // at 2 and Window_CW opens instead.
        Assert.Equal((skips, left, !skips), (skipped, GameDataManager.Gold, Sight.IsOpen(WindowName.Window_CW)));
    }

    [Theory]
    [InlineData("close-up", 0.3f, true)]
    [InlineData("close-up", 1.5f, true)]
    [InlineData("panel", 1.5f, true)]
    [InlineData("room", 1.5f, false)]
    public void TheChaptersNameGoesForGoodWhenACloseUpOpensButStaysOverARoom(string view, float openedAt, bool goes)
    {
        var node = new Node("drawer", UIRoot.Instance.m_MissionPanel) { Active = false, Size = new Vector2(300, 200) };
        Action open = view switch
        {
            "close-up" => node.Add(new PopBase()).Btn_Open,
            "panel" => () => PanelMgr.Instance.OpenPanel(node.Add(new PanelBase())),
            _ => () => PanelMgr.Instance.OpenPanel(node.Add(new MPanelBase { isSaveExitScene = false })),
        };
        node.Get<PopBase>()?.Init([]);
        Hud.ShowName(MissionName.Mission1);
        Game.Wait(openedAt);
        Assert.True(Hud.m_ChapterBanner.Node.ActiveInTree);

        open();
        Game.Step();
        Assert.Equal(!goes, Hud.m_ChapterBanner.Node.ActiveInTree);
        Game.Wait(1);
        Assert.Equal(!goes, Hud.m_ChapterBanner.Node.ActiveInTree);
        // Over a room the banner is still up about 2.5 seconds after ShowName, and by about 5.5 it
        // has gone without being closed.
        Game.Wait(3);
        Assert.False(Hud.m_ChapterBanner.Node.ActiveInTree);
    }

    [Fact]
    public void AHelpWaitsForItsKeyAndLeavesWithItsPuzzle()
    {
        var puzzle = new Node("puzzle") { Active = false };
        var help = new ComponentReset { m_Lock = puzzle.Add<LockBase>(), m_NeedPreOperation = "lit", isPop = false };
        help.m_Lock.m_OpreationName = "solved";
        var holder = new Node("holder");
        holder.Add(help);
        Game.Wait(0.1f);
        Assert.False(Hud.m_ResetImage.Node.Active);

        DataMgr.SaveDo("lit");
        Game.Wait(0.1f);
        Assert.True(Hud.m_ResetImage.Node.Active);

        // The step is saved while the holder is inactive and no time runs after it wakes, so
        // waking alone must hide the button and disable the help.
        holder.Active = false;
        DataMgr.SaveDo("solved");
        holder.Active = true;
        Assert.False(Hud.m_ResetImage.Node.Active || help.Enabled);
    }

    [Fact]
    public void TheHintButtonWobblesOnceAMinuteAndComesToRest()
    {
        for (var round = 0; round < 2; round++)
        {
            Game.Wait(59);
            // The remainder lets a wobble that ends on a full turn count as rest: 360 gives 0.
            Assert.Equal((Vector2.One, 0), (Hud.m_TipsRect.Scale, MathF.Round(Hud.m_TipsRect.Angle) % 360));
            Game.WaitUntil(() => Hud.m_TipsRect.Scale.X > 1, "the wobble", 2);
            // With 4.5 seconds here, 59 at rest and up to 2 of waiting, one wobble starts 63.5 to
            // 65.5 seconds after the last.
            Game.Wait(4.5f);
        }
    }

    [Fact]
    public void OnlyATapOnNothingRipples()
    {
        Game.TapAt(new(1080, 300));
        Assert.Equal(Vector2.Zero, Hud.m_ClickEffectTrans.Scale);

        Game.TapAt(new(500, 300));
        Assert.Equal((Vector2.One, new Vector2(500, 300)), (Hud.m_ClickEffectTrans.Scale, Hud.m_ClickEffectTrans.Position));
    }

    [Fact]
    public void OpenWindowsFollowAChangeOfLanguage()
    {
        Window_Chat.StartChat("talk");
        Game.Settle();

        GameDataManager.Language = LanguageManager.Japanese;
        NotificationCenter.Instance.Do(NotificationName.RefreshLanguage);

        Assert.Equal(
            ["ヒント", "合わせる", "スキップ"],
            [Hud.m_TipText.Text, Bag.m_compoundBtnText.Text, Window_Chat.StartChat("talk")!.m_ChatSkipText.Text]);
    }
}
