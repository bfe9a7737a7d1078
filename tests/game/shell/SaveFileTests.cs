/*
 * Checks what the saves look like on disk and how they survive odd or damaged content. Tests write
 * through GameDataManager and DataMgr, then compare exact bytes with AssertOnDisk, or call Restart
 * so that the next read has to come from the files. Progress, inventory and settings are separate
 * files, and review play uses its own prefixed ones. The progress file also carries a copy of the
 * inventory, from which a damaged inventory is rebuilt; damaged progress costs the chapter both.
 */
using System.Text;
using QZ;
using TenthDoor.Engine.Tests;

namespace TenthDoor.Game.Tests.Shell;

public class SaveFileTests : CoreTest
{
    [Fact]
    public void ProgressIsWrittenInTheOrderOfFirstAddingAndReadBack()
    {
        GameDataManager.GetMissionDatas(3);
        DataMgr.SaveDo("门");
        DataMgr.SaveFloat("third", 1f / 3);
        DataMgr.SaveDo("undone");
        // Removes the entry added last, here "undone".
        GameDataManager.DeleteLastMissionData();
        DataMgr.SaveLong("big", -5_000_000_000);
        // Changing an existing key keeps its first place in the order. The empty key that follows
        // is not stored at all.
        DataMgr.SaveBool("门", false);
        DataMgr.SaveDo("");

        AssertOnDisk("QZ_Mission3", """{"data":{"门":{"Value":"0"},"third":{"Value":"0.3333333"},"big":{"Value":"-5000000000"}}}""");
        // No item was picked up, so no inventory file may appear.
        Assert.False(Storage.Exists("QZ_Bag3"));

        Restart();
        GameDataManager.GetMissionDatas(3);
        Assert.Equal(["门", "third", "big"], GameDataManager.MissionData!.data.Keys);
        Assert.Equal(0.3333333f, GameDataManager.GetMissionData("third", 0f));
        // "0.3333333" is not a whole number, so reading it as one gives the default, 7.
        Assert.Equal(7, GameDataManager.GetMissionData("third", 7));
    }

    [Fact]
    public void TheInventoryKeepsDuplicatesAndClearingWaitsForTheNextWrite()
    {
        GameDataManager.GetMissionDatas(0);
        Array.ForEach(["a", "b", "a"], GameDataManager.SaveGetBagData);
        // Using "a" takes out the first of the two, which turns a, b, a into b, a.
        GameDataManager.SaveUseBagData("a");
        // Clearing changes only the list in memory; the file keeps b, a until SaveData is called.
        GameDataManager.ClearBagData();
        AssertOnDisk("QZ_Bag0", """{"data":["b","a"]}""");

        GameDataManager.BagData!.SaveData();
        AssertOnDisk("QZ_Bag0", """{"data":[]}""");
    }

    [Fact]
    public void AReviewLeavesTheRealChapterAlone()
    {
        GameDataManager.SettingData = TemplateData.Create<Save_SettingData>("QZ_Setting");
        GameDataManager.NowChapter = 5;
        GameDataManager.IsOpenSound = false;
        GameDataManager.IsReView = true;
        // During a review the chapter number is kept apart from the settings: it reads back as 2
        // while the file still holds 5.
        GameDataManager.NowChapter = 2;
        GameDataManager.GetMissionDatas(2);
        DataMgr.SaveDo("k");

        Assert.Equal(2, GameDataManager.NowChapter);
        AssertOnDisk("QZ_Setting", """{"data":{"NowChapter":{"Value":"5"},"OpenSound":{"Value":"False"}}}""");
        AssertOnDisk("Review_QZ_Mission2", """{"data":{"k":{"Value":"1"}}}""");
        Assert.False(Storage.Exists("QZ_Mission2"));
    }

    [Fact]
    public void HandEditedSettingsFallBackWithoutLosingTheFile()
    {
        Storage.WriteText(
            "QZ_Setting", """{"data":{"Gold":{"Value":"lots"},"OpenSound":{"Value":"true"},"Language":{"Value":null}}}""");
        GameDataManager.SettingData = TemplateData.Create<Save_SettingData>("QZ_Setting");

        // "lots" is no number and gives 0, the lowercase "true" is read as false, and a null
        // language gives 1.
        Assert.Equal((0, false, 1), (GameDataManager.Gold, GameDataManager.IsOpenSound, GameDataManager.Language));
        GameDataManager.Gold = 2;
        // Setting the gold rewrites that entry alone; the odd values beside it are kept as they
        // were.
        AssertOnDisk("QZ_Setting", """{"data":{"Gold":{"Value":"2"},"OpenSound":{"Value":"true"},"Language":{"Value":null}}}""");
    }

    /// <summary>
    /// Pairs one file prefix with each kind of damage: an empty file, JSON cut short, control
    /// characters, a null document, null data, data of the wrong shape and a list in place of the
    /// object.
    /// </summary>
    public static TheoryData<string, string> Damages(string prefix)
    {
        var cases = new TheoryData<string, string>();
        foreach (string damage in new[] { "", """{"data":{"k":{"Val""", "\0\u0001garble", "null", """{"data":null}""", """{"data":[1,{"Value":1}]}""", "[]" })
            cases.Add(prefix, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Damages), "")]
    [MemberData(nameof(Damages), GameDataManager.ReviewPrefix)]
    public void AnUnreadableInventoryIsRebuiltFromTheProgressAndUnreadableProgressRestartsTheChapterWhole(string prefix, string damage)
    {
        GameDataManager.IsReView = prefix != "";
        GameDataManager.GetMissionDatas(1);
        DataMgr.SaveDo("GetQZ_M1Item_8");
        Array.ForEach(["a", "b", "a"], GameDataManager.SaveGetBagData);
        Storage.Flush();
        string progress = File.ReadAllText(In(prefix + "QZ_Mission1"));
        // This copy of the inventory inside the progress file is what the rebuild below relies on.
        Assert.EndsWith(""","bag":["a","b","a"]}""", progress);

        Restart();
        GameDataManager.IsReView = prefix != "";
        Put(prefix + "QZ_Bag1", damage);
        GameDataManager.GetMissionDatas(1);
        Assert.Equal(["a", "b", "a"], GameDataManager.BagData!.data);
        AssertOnDisk(prefix + "QZ_Bag1", """{"data":["a","b","a"]}""");
        // Rebuilding loses nothing, so the player is not told of a loss.
        Assert.Empty(SaveLossNotice.Pending);

        Restart();
        GameDataManager.IsReView = prefix != "";
        Put(prefix + "QZ_Mission1", damage);
        GameDataManager.GetMissionDatas(1);
        // Without readable progress the intact inventory is dropped as well, so the chapter does
        // not restart with items already in hand.
        Assert.Equal((0, 0), (GameDataManager.MissionData!.data.Count, GameDataManager.BagData!.data.Count));
        Assert.Equal([SaveLossNotice.ChapterLost], SaveLossNotice.Pending);
        Storage.Flush();
        Assert.False(File.Exists(In(prefix + "QZ_Mission1")));
        // QZ_Bag1.1 is the damaged inventory of the first half, and QZ_Bag1.2 the intact one set
        // aside together with the progress. A number at the end keeps the two apart.
        Assert.Equal([$"{prefix}QZ_Bag1.1", $"{prefix}QZ_Bag1.2", $"{prefix}QZ_Mission1.1"], FilesIn(Storage.SetAsideFolder));
        Assert.Equal(damage, File.ReadAllText(In($"{Storage.SetAsideFolder}/{prefix}QZ_Mission1.1")));
    }

    [Fact]
    public void AnUnreadableInventoryWithoutACopyRestartsTheChapterThatItsProgressBegan()
    {
        // This progress has no "bag" member, so there is nothing to rebuild the cut-off inventory
        // from, and the whole chapter restarts.
        Put("QZ_Mission1", """{"data":{"GetQZ_M1Item_8":{"Value":"1"}}}""");
        Put("QZ_Bag1", """{"data":["QZ_M1""");
        GameDataManager.GetMissionDatas(1);
        Assert.Empty(GameDataManager.MissionData!.data);
        Assert.Equal([SaveLossNotice.ChapterLost], SaveLossNotice.Pending);

        // A chapter without progress has lost nothing.
        Restart();
        Put("QZ_Bag2", "");
        GameDataManager.GetMissionDatas(2);
        Assert.Empty(SaveLossNotice.Pending);
    }

    [Fact]
    public void SavingReportsFailureUntilTheDiskTakesItAgain()
    {
        var disk = new FaultyFileSystem(new MemoryFileSystem()) { Fails = _ => true };
        // The restart puts the storage on a disk where each operation fails until Fails is
        // changed.
        Restart(new StageHost { Saves = SaveFolder.Open(Folder, disk) });
        var record = new Save_BagData { data = ["a"] };

        FileManager.SaveFile("QZ_Bag0", record);
        // The failure shows only after some steps, so the test waits for KeepsFailing before it
        // expects SaveFile to return false. Recovery is awaited in the same way.
        StepUntil(() => Storage.KeepsFailing);
        Assert.False(FileManager.SaveFile("QZ_Bag0", record));

        disk.Fails = _ => false;
        StepUntil(() => !Storage.KeepsFailing);
        Assert.True(FileManager.SaveFile("QZ_Bag0", record));
    }

    /// <summary>
    /// Flushes first, since a save may still be waiting to be written. The comparison is of bytes:
    /// the UTF-8 byte order mark, then the JSON with its exact order and spacing.
    /// </summary>
    private void AssertOnDisk(string name, string json)
    {
        Storage.Flush();
        Assert.Equal([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json)], File.ReadAllBytes(In(name)));
    }
}
