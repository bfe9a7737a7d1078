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
        GameDataManager.DeleteLastMissionData();
        DataMgr.SaveLong("big", -5_000_000_000);
        DataMgr.SaveBool("门", false);
        DataMgr.SaveDo("");

        AssertOnDisk("QZ_Mission3", """{"data":{"门":{"Value":"0"},"third":{"Value":"0.3333333"},"big":{"Value":"-5000000000"}}}""");
        Assert.False(Storage.Exists("QZ_Bag3"));

        Restart();
        GameDataManager.GetMissionDatas(3);
        Assert.Equal(["门", "third", "big"], GameDataManager.MissionData!.data.Keys);
        Assert.Equal(0.3333333f, GameDataManager.GetMissionData("third", 0f));
        Assert.Equal(7, GameDataManager.GetMissionData("third", 7));
    }

    [Fact]
    public void TheInventoryKeepsDuplicatesAndClearingWaitsForTheNextWrite()
    {
        GameDataManager.GetMissionDatas(0);
        Array.ForEach(["a", "b", "a"], GameDataManager.SaveGetBagData);
        GameDataManager.SaveUseBagData("a");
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

        Assert.Equal((0, false, 1), (GameDataManager.Gold, GameDataManager.IsOpenSound, GameDataManager.Language));
        GameDataManager.Gold = 2;
        AssertOnDisk("QZ_Setting", """{"data":{"Gold":{"Value":"2"},"OpenSound":{"Value":"true"},"Language":{"Value":null}}}""");
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("""{"data":{"k":{"Val""", """{"data":["a""")]
    [InlineData("\0\u0001garble", "\0\u0001garble")]
    [InlineData("null", "null")]
    [InlineData("""{"data":["a"]}""", """{"data":{"k":{"Value":"1"}}}""")]
    [InlineData("""{"data":{"k":{"Value":1}}}""", """{"data":[1]}""")]
    [InlineData("""{"data":{"k":null}}""", """{"data":[null]}""")]
    public void AnUnreadableSaveIsKeptAndPlayStartsFresh(string progress, string inventory)
    {
        Put("QZ_Mission1", progress);
        Put("QZ_Bag1", inventory);

        GameDataManager.GetMissionDatas(1);
        DataMgr.SaveDo("fresh");
        GameDataManager.SaveGetBagData("key");

        AssertOnDisk("QZ_Mission1", """{"data":{"fresh":{"Value":"1"}}}""");
        AssertOnDisk("QZ_Bag1", """{"data":["key"]}""");
        var kept = FilesIn(Storage.SetAsideFolder).Select(file => File.ReadAllText(In($"{Storage.SetAsideFolder}/{file}")));
        Assert.Equal([inventory, progress], kept);
    }

    [Fact]
    public void SavingReportsFailureUntilTheDiskTakesItAgain()
    {
        var disk = new FaultyFileSystem(new MemoryFileSystem()) { Fails = _ => true };
        Restart(new StageHost { Saves = SaveFolder.Open(Folder, disk) });
        var record = new Save_BagData { data = ["a"] };

        FileManager.SaveFile("QZ_Bag0", record);
        StepUntil(() => Storage.KeepsFailing);
        Assert.False(FileManager.SaveFile("QZ_Bag0", record));

        disk.Fails = _ => false;
        StepUntil(() => !Storage.KeepsFailing);
        Assert.True(FileManager.SaveFile("QZ_Bag0", record));
    }

    private void AssertOnDisk(string name, string json)
    {
        Storage.Flush();
        Assert.Equal([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json)], File.ReadAllBytes(In(name)));
    }
}
