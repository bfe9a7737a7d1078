/*
 * Covers text files, folder operations, the user record and zip archives on the real folder that
 * CoreTest provides. Writes through FileUtil and Storage may still be pending when a call returns,
 * so the tests flush or restart before they look at the disk directly. Put goes round that and
 * writes to the disk at once, which is how damaged files and archive contents are planted.
 */
using System.IO.Compression;
using VanTorq.Core;
using ZipHelper = V_SDK.ZipHelper;

namespace TenthDoor.Game.Tests;

public class FileTests : CoreTest
{
    private const string UserFile = "vantorq/vantorq.data";

    [Fact]
    public void TextIsWrittenWithoutAMarkAndProblemsGiveEmptyResults()
    {
        Assert.True(FileUtil.WriteFile("sub/letter", "a"));
        Assert.Equal(("a", ""), (FileUtil.ReadFile("sub/letter"), FileUtil.ReadFile("missing")));
        Assert.Empty(Lines);
        // The write above could be read back while still pending; the raw bytes need it on disk. A
        // lone byte for "a" proves that no byte order mark precedes it.
        Storage.Flush();
        Assert.Equal("a"u8, File.ReadAllBytes(In("sub/letter")));

        Assert.False(FileUtil.WriteFileByPath("no-folder", "a", out string? failure));
        Assert.Equal([failure], Lines);
        Assert.Null(JsonUtil.FromJson<UserData>("{"));
        Assert.Equal("", JsonUtil.ToJson(null));
        Assert.Equal(3, Lines.Count);
    }

    [Fact]
    public void FolderOperationsSeePendingSavesAndSpareAndroidResources()
    {
        FileUtil.WriteFile("from/Android/res/kept", "x");
        FileUtil.WriteFile("from/Android/file", "x");
        FileUtil.WriteFile("from/res/file", "x");
        FileUtil.CopyDir(In("from"), In("to"));
        Assert.Equal(["Android/file", "Android/res/kept", "res/file"], FilesIn("to"));

        // This file may not have reached the disk when its folder is deleted. If the delete missed
        // the pending write, the file would turn up after the restart.
        FileUtil.WriteFile("to/pending", "x");
        FileUtil.DeleteDirectory(In("to"));
        // With the root included, Android/res goes as well; without it, as for "to", that folder
        // is spared.
        FileUtil.DeleteDirectory(In("from"), isDeleteRoot: true);
        Restart();
        Assert.Equal(["Android/res/kept"], FilesIn("to"));
        Assert.False(Directory.Exists(In("from")));
    }

    [Fact]
    public void TheUserRecordKeepsItsFormatAndAnEncipheredOneIsRewrittenPlain()
    {
        // Adding zero seconds writes nothing, so no record exists yet.
        UserData.GetData().AddTotalTime(0);
        Assert.False(Storage.Exists(UserFile));
        UserData.GetData().AddTotalTime(5);
        Assert.Equal("""{"tkId":null,"idName":null,"idNumber":null,"authID":null,"gameTotalTime":5}""", Storage.ReadText(UserFile));

        // The record of an older build, enciphered with the key that the game ships as a setting.
        CoreSettings.Use(JsonUtil.FromJson<CoreSettings>(
            File.ReadAllText(Path.Join(TenthDoor.Workbench.Repository.Content, "builtin", "CoreSettings.json")))!);
        Storage.WriteText(UserFile, "Hyl+I467r9U+8Rb1b8SKpOe7XyHM7zX9ALsEIuyf46oGryA7qJ+cMvrO4mbXNvx5");
        // The reload drops the record in memory, which had a null tkId and a total of 5. The "t"
        // and the 7 in the result therefore come from the enciphered file.
        UserData.GetData(reload: true).SetIDName("张+三");
        Assert.Equal("""{"tkId":"t","idName":"张+三","idNumber":null,"authID":null,"gameTotalTime":7}""", Storage.ReadText(UserFile));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("not base64")]
    [InlineData("AAAA")]
    public void AnUnreadableUserRecordIsKeptAside(string damaged)
    {
        Put(UserFile, damaged);
        UserData.GetData().AddTotalTime(5);
        Restart();
        // A total of 5 shows that counting began again from zero, while the damaged text was moved
        // aside before the new record took its place.
        Assert.Equal(5, UserData.GetData().gameTotalTime);
        Assert.Equal(damaged, File.ReadAllText(In($"unreadable/{UserFile}.1")));
    }

    [Fact]
    public void AFolderSurvivesZippingAndUnzippingWithoutItsClutter()
    {
        foreach (string name in new[] { "Android", "sub/save", "inner.zip", "__MACOSX/junk", ".DS_Store" })
            Put("from/" + name, name);
        bool? zipped = null, unzipped = null;
        ZipHelper.AsyncZip(In("from") + "/", "", ok => zipped = ok);
        // The callback must not run inside the call; it arrives on a later step.
        Assert.Null(zipped);
        StepUntil(() => zipped != null);
        ZipHelper.AsyncUnZip(In("from.zip"), In("to"), (ok, _) => unzipped = ok);
        StepUntil(() => unzipped != null);

        Assert.Equal((true, true), (zipped, unzipped));
        // Android comes back under the name ZipAndroid, while the inner zip, the __MACOSX folder
        // and .DS_Store are dropped on the way.
        Assert.Equal(["ZipAndroid", "sub/save"], FilesIn("to"));
        Assert.Equal("sub/save", File.ReadAllText(In("to/sub/save")));
    }

    /// <summary>
    /// The second entry resolves to a sibling whose path begins with the target's own text, "to",
    /// so a plain prefix comparison without a separator would let it through.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("../to-neighbour/escaped")]
    public void AnEntryOutsideTheTargetFailsTheUnzip(string entry)
    {
        using (var archive = ZipFile.Open(In("evil.zip"), ZipArchiveMode.Create))
            archive.CreateEntry(entry);
        bool? unzipped = null;
        ZipHelper.UnZip(In("evil.zip"), In("to"), (ok, _) => unzipped = ok);
        Assert.False(unzipped);
        Assert.False(File.Exists(Path.GetFullPath(entry, In("to"))));
    }
}
