/*
 * Opens the developer windows in the game that WindowTest supplies and checks their effect on the
 * shared state: the chapter, the gold and the bag. Settle follows each opening and tap, so that
 * the windows are laid out before a position is read. The SDK driver needs no window and writes to
 * a label made by the test.
 */
using QZ;
using TenthDoor.Game.Tests.Windows;

namespace TenthDoor.Game.Tests;

/// <summary>The item-grant window, the test window and the SDK test driver over the real windows.</summary>
public sealed class DeveloperWindowTests : WindowTest
{
    [Fact]
    public void TheGrantWindowListsTheChaptersItemsAndATapGivesOne()
    {
        // The pearl's M12 begins with M1 as well, so a plain prefix comparison would wrongly list
        // it in chapter 1.
        GameDataManager.ConfigBagData = Config_BagData.Parse("""
            { "bagItem": [
              { "Name": "lamp", "ID": "M1_lamp" }, { "Name": "rod", "ID": "M1_rod" }, { "Name": "pearl", "ID": "M12_pearl" },
              { "Name": "map", "ID": "M2_map" }
            ] }
            """, "BagItem");
        GameDataManager.NowChapter = 1;
        var window = Window_GetBagItem.OpenWindow()!;
        Assert.Equal(["lamp", "rod"], window.options);
        Game.Settle();

        var row = window.m_Content.Children.First(child => child.Active && child.Get<DebugGetBagItem>()!.m_ItemName == "rod");
        Game.TapAt(row.WorldRect.Center);
        Game.Settle();
        Assert.NotNull(Bag.GetItemByName("rod"));

        // The list is built on opening, so a new chapter shows only after Open. Rows of the former
        // chapter must not stay active.
        GameDataManager.NowChapter = 2;
        window.Open();
        Assert.Equal(["map"], window.options);
        Assert.Single(window.m_Content.Children, child => child.Active && child.Get<DebugGetBagItem>() is not null);
    }

    [Fact]
    public void TheTestWindowChoosesTheChapterAndAddsGold()
    {
        var window = WindowManager.Instance.OpenWindow<Window_Test>(WindowName.Window_Test)!;
        Game.Settle();
        // Starts from a chapter other than 0, so that choosing Chapter_0 makes a visible change.
        GameDataManager.NowChapter = 3;
        var gold = GameDataManager.Gold;
        window.Btn_AddGlobal();
        Assert.Equal(gold + 50, GameDataManager.Gold);

        Game.TapAt(window._dropdown.Node.WorldRect.Center);
        Game.Settle();
        // The open list hangs beside the dropdown, so the search begins at its parent.
        var first = window._dropdown.Node.Parent!.Tree(includeInactive: false).First(node => node.Name.StartsWith("option") && node.Get<Button>() is not null && node.GetInTree<Label>()?.Text == "Chapter_0");
        Game.TapAt(first.WorldRect.Center);
        Game.Settle();
        Assert.Equal(0, GameDataManager.NowChapter);
    }

    [Fact]
    public void TheSdkDriverStartsAndCountsTheLevelsItSends()
    {
        var status = new Node("status").Add<Label>();
        V_SDK.Test.Start(status);
        V_SDK.Test.Btn_HideBanner();
        Assert.Equal("隐藏底部广告", status.Text);
        // The level is static and must end at exactly 3, so the count has to begin at zero.
        for (var i = 0; i < 3; i++)
            V_SDK.Test.Btn_updateLevelEvent();
        Assert.Equal(3, V_SDK.Test.level);
        V_SDK.Test.Btn_IsNotificationOpen();
        Assert.Equal("通知打开了", status.Text);
        // Passes as long as the call does not throw.
        V_SDK.Test.Btn_GDTActionTrack(14);
    }
}
