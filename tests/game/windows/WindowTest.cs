/*
 * Gives window tests a running game with the common window and the bag open. The constructor
 * starts the playthrough, replaces the loaded tables with the JSON below and then opens both
 * windows. Derived tests work through Game, Hud and Bag, and Dispose ends the playthrough.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Windows;

/// <summary>The real windows over an empty screen, with chapter 1's saves open and small tables of the tests' own.</summary>
public abstract class WindowTest : IDisposable
{
    /// <summary>
    /// RefuseWith and RefuseText pair up by place: cork refuses net with TopTips_10230 and key with
    /// TopTips_10413. The gaff has two recipes, rod with hook and net with float.
    /// </summary>
    private const string Items = """
        { "bagItem": [
          { "Name": "lamp", "Type": "3", "SecondaryCompound": ["oil", "wick"], "CompoundName": "light" },
          { "Name": "rod", "Type": "3", "SecondaryCompound": ["hook"], "CompoundName": "gaff" },
          { "Name": "photo", "Type": "2" }, { "Name": "doll", "Type": "4" },
          { "Name": "oil" }, { "Name": "wick" }, { "Name": "light" }, { "Name": "hook" }, { "Name": "gaff" }, { "Name": "key" },
          { "Name": "net", "Type": "3", "SecondaryCompound": ["float"], "CompoundName": "gaff", "Wants": "TopTips_10414" },
          { "Name": "cork", "RefuseWith": ["net", "key"], "RefuseText": ["TopTips_10230", "TopTips_10413"] }, { "Name": "float" }
        ] }
        """;

    /// <summary>
    /// The dialogue "broken" starts with "lost", an ID that Lines does not hold, followed by one
    /// that it does.
    /// </summary>
    private const string Dialogues = """
        { "chatData": [
          { "ID": "talk", "ChatIDS": ["nell", "other", "narrator"] },
          { "ID": "remark", "ChatIDS": ["nell"] },
          { "ID": "broken", "ChatIDS": ["lost", "narrator"] }
        ] }
        """;

    private const string Lines = """
        { "chatTexts": [
          { "ID": "nell", "En": "Who is there? I can hear you dripping.", "RoleID": "Role1001", "FaceType": "1", "Shake": "1" },
          { "ID": "other", "En": "Come in, locksmith.", "RoleID": "Role1003" },
          { "ID": "narrator", "En": "The door sighs." }
        ] }
        """;

    protected WindowTest()
    {
        // Errors are tolerated just while the game starts and settles; the flag is cleared before
        // the test's own steps begin.
        Game = new Playthrough(new PlayOptions { Start = new StartingSave(1) }) { ToleratesErrors = true };
        Game.Wait(10);
        Game.Settle();
        Game.ToleratesErrors = false;
        Window_Start.CloseWindow();

        // The tables are set before the two windows open, so that the windows meet these items and
        // not the game's.
        GameDataManager.ConfigBagData = Config_BagData.Parse(Items, "BagItem");
        GameDataManager.ConfigChatData = Config_ChatData.Parse(Dialogues, "ChatData");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse(Lines, "ChatTexts");
        GameDataManager.GetMissionDatas(1);
        Hud = Window_Common.OpenWindow()!;
        Bag = Window_Bag.OpenWindow()!;
    }

    protected Playthrough Game { get; }

    protected Window_Common Hud { get; }

    protected Window_Bag Bag { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Give(params string[] items) => Array.ForEach(items, item => Bag.GetItemId(item, Floating: false));

    /// <summary>
    /// Give the items first: where GetItemByName returns null, the test ends here with an exception
    /// instead of skipping the tap.
    /// </summary>
    protected void TapSlots(params string[] items) => Array.ForEach(items, item => Game.Tap(Bag.GetItemByName(item)!.m_Trigger.Node));
}
