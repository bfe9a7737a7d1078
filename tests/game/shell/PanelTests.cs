/*
 * Exercises the stack of full-screen panels and what a room does on opening and closing: dark
 * transitions, key checks, completion and its opening dialogue. Each test builds its panels by
 * hand with the Panel helper on the game that BootedShell has booted, opens and closes them
 * through PanelMgr or their own buttons, and lets game time run with Game.Wait. The stack is
 * shared state reached through PanelMgr.Instance, so the names on it are compared as a whole.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Shell;

public class PanelTests : BootedShell
{
    private static PanelMgr Stack => PanelMgr.Instance;

    /// <summary>
    /// Gives the node names in the order in which the stack enumerates them; the expected lists put
    /// the main panel first.
    /// </summary>
    private static IEnumerable<string> Names => Stack.m_PanelStacks.Select(panel => panel.Node.Name);

    [Fact]
    public void GoingToAPanelLeavesAllButTheMainOne()
    {
        var (main, desk, wall) = (Panel("MainPanel"), Panel("Desk"), Panel("WallSafe"));
        Stack.OpenPanel(main);
        Stack.OpenPanel(desk);
        // Part of a name is enough here: "Wall" finds WallSafe. Opening it drops Desk from the
        // stack and hides it, while MainPanel stays active underneath.
        Stack.OpenPanelByName("Wall");

        Assert.Equal(["MainPanel", "WallSafe"], Names);
        Assert.Equal((true, false, true), (main.Node.Active, desk.Node.Active, wall.Node.Active));

        // Closing and then going back must restore the same two names, with Desk still gone.
        Stack.ClosePanel();
        Stack.OpenPreviousPanel();
        Assert.Equal(["MainPanel", "WallSafe"], Names);
    }

    [Fact]
    public void AnOpenPanelIsNotOpenedAgainUnlessItIsTheMainOne()
    {
        List<string> calledBack = [];
        foreach (var panel in (PanelBase[])[Panel("MainPanel"), Panel("Desk")])
        {
            Stack.OpenPanel(panel);
            // The second opening tells the cases apart: its callback runs for MainPanel but not
            // for Desk, and neither name appears on the stack twice.
            Stack.OpenPanel(panel, () => calledBack.Add(panel.Node.Name));
        }
        Assert.Equal(["MainPanel"], calledBack);
        Assert.Equal(["MainPanel", "Desk"], Names);
    }

    [Fact]
    public void ADarkCloseHappensAtFullBlackAndBlocksInputThroughout()
    {
        // The first flag governs opening and the second closing, so the desk opens plainly and
        // closes through black. At 0.4 s it is still open, at 0.9 s it is closed with input still
        // blocked, and at 1.1 s input is free.
        var desk = Panel("Desk", new PanelBase { m_IsDrakOpenClose = [false, true] });
        desk.Btn_Open();
        desk.Btn_Close();
        Game.Wait(0.4f);
        Assert.Equal((true, true), (desk.IsOpen, Root.CantClick));
        Game.Wait(0.5f);
        Assert.Equal((false, true), (desk.IsOpen, Root.CantClick));
        Game.Wait(0.2f);
        Assert.False(Root.CantClick);
    }

    [Fact]
    public void TheOpenButtonRefusesOnceEveryKeyIsDone()
    {
        // Opening records "a" through AddOperations, yet "b" is still undone, so the button works
        // the first time. Once "b" is recorded too, both keys are done and the button shows a
        // message instead of opening.
        var desk = Panel("Desk", new PanelBase { m_Precondition = ["a", "b"], AddOperations = ["a"] });
        desk.Btn_Open();
        Assert.True(desk.IsOpen && desk.IsDo("a"));

        desk.Btn_Close();
        DataMgr.SaveDo("b");
        desk.Btn_Open();
        Assert.Equal((false, "Nothing more to find here."), (desk.IsOpen, Sight.Message));
    }

    [Fact]
    public void ARoomCompletesAfterItsOpeningDialogueWhichPlaysOnce()
    {
        GameDataManager.ConfigChatData = Config_ChatData.Parse("""{"chatData":[{"ID":"C1","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"Dust."}]}""", "");
        var lamp = new Node("lamp") { Active = false };
        // The room's completion is held back until its dialogue ends: the lamp stays dark while
        // the line shows, then lights as "Room" and "RoomOpen" are recorded.
        var room = Panel("M0_1", new MPanelBase { m_OperationName = "Room", m_OpenChatID = ["C1"], m_ObjActiveTrue = [lamp] });

        room.Btn_Open();
        Game.Wait(0.4f);
        Assert.Equal((true, false, "M0_1"), (Sight.IsTalking, lamp.Active, GameDataManager.ExitSceneName));

        // The dialogue lies above both input blocks.
        Root.CantClick = Root.m_FloatingBg.Hittable = true;
        Game.Talk();
        Assert.True(lamp.Active && room.IsDo("Room") && room.IsDo("RoomOpen"));

        // The second visit waits as long as the first, so a repeated dialogue would have shown by
        // the time of the check.
        room.Btn_Close();
        room.Btn_Open();
        Game.Wait(0.4f);
        Assert.False(Sight.IsTalking);
    }

    /// <summary>
    /// A close-up opened from a room as soon as it shows, or a message box over it, is closed by a tap well after the room's
    /// opening line was due: the line waits while they lie over the room, so the tap reaches them, and it comes once the player
    /// rests again.
    /// </summary>
    [Theory]
    [InlineData("popClose", 0.9f)]
    [InlineData("popClose", 1.5f)]
    [InlineData(nameof(Window_CW.Btn_CWYes), 0.9f)]
    [InlineData(nameof(Window_CW.Btn_CWYes), 1.5f)]
    public void ARoomsOpeningLineWaitsWhileACloseUpOrAMessageBoxLiesOverIt(string close, float closedAfter)
    {
        GameDataManager.ConfigChatData = Config_ChatData.Parse("""{"chatData":[{"ID":"C1","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"Dust."}]}""", "");
        var room = Panel("M0_1", new MPanelBase { m_OpenChatID = ["C1"] });
        room.Btn_Open();
        if (close == "popClose")
        {
            var drawer = Place("Drawer", new PopBase());
            drawer.Init([]);
            drawer.Btn_Open();
        }
        else
        {
            Window_CW.OpenWindow()!.ShowRewardGold(1, addGold: false);
        }

        Game.Wait(closedAfter);
        // The line must be neither showing nor counting down after 0.9 s or 1.5 s, or the tap
        // below would go to the dialogue and not to the close-up or the box.
        Assert.False(Sight.IsTalking || Sight.IsAboutToTalk);
        Game.Tap(close);
        Assert.Empty(PopMgr.Instance.m_OpenedPops);
        Assert.False(WindowManager.Instance.IsOpen(WindowName.Window_CW));

        Assert.True(Sight.IsAboutToTalk);
        // The closing tap starts the rest period afresh: the line is absent 0.1 s before the
        // period ends and must appear within the 0.3 s that follow.
        Game.Wait(Window_Chat.RestAfterPresses - 0.1f);
        Assert.False(Sight.IsTalking);
        Game.WaitUntil(() => Sight.IsTalking, "the room's line", 0.3f);
    }

    /// <summary>
    /// Registers the panel with MissionManagerEx after placing it, which is what lets
    /// OpenPanelByName find it. A caller passes its own panel to set fields before the panel is
    /// placed.
    /// </summary>
    private static PanelBase Panel(string name, PanelBase? panel = null)
    {
        panel = Place(name, panel ?? new PanelBase());
        MissionManagerEx.Instance.AddPanelDic(panel);
        return panel;
    }
}
