/*
 * Checks the SQL table by itself and then KvData, which spreads a value over files, the table and
 * preferences as the save type tells it. Tests that use the table call Init before it and Clear at
 * the end. Clear leaves the stored values on disk, so a later Init can read them again.
 */
using VanTorq.Core;

namespace TenthDoor.Game.Tests;

public class KeyValueTests : CoreTest
{
    private static SqlMgr Sql => SqlMgr.Instance;

    [Fact]
    public void TheTableGivesBackTheLastValueOfEachKeyWhateverItsType()
    {
        // Used as both key and value, this text would break a statement that pasted it in
        // unquoted.
        const string Hostile = "'); DROP TABLE data; --";
        Sql.Init();
        Sql.SetString(Hostile, Hostile);
        Sql.SetInt("retyped", 1);
        Sql.SetString("retyped", "two");
        Sql.SetLong("long", long.MaxValue);
        Sql.SetFloat("float", 1);
        Sql.SetFloat("float", 2.75f);
        Sql.SetInt("deleted", 1);
        Sql.DeleteValue("deleted");
        Sql.Init();

        Assert.Equal((Hostile, "two", long.MaxValue), (Sql.GetString(Hostile), Sql.GetString("retyped"), Sql.GetLong("long")));
        // An int read from 2.75 is cut to 2, and one read from "two" gives the default 9.
        Assert.Equal((2.75f, 2, 9), (Sql.GetFloat("float"), Sql.GetInt("float"), Sql.GetInt("retyped", 9)));
        Assert.False(Sql.HasKey("deleted"));
        Assert.Empty(Lines);
        Sql.Clear();
    }

    [Fact]
    public void AnOlderDatabaseIsCopiedOnceAndABrokenOneOnlyWarns()
    {
        Sql.Init();
        Sql.SetInt("age", 1);
        Sql.Clear();
        // Puts the database where an older build kept it; age is still 1 in it.
        File.Move(In("vantorq/db/data.db"), In("vantorq/vantorq.db"));
        Sql.Init();
        Sql.SetInt("age", Sql.GetInt("age") + 1);
        // If the older file were copied a second time, age would fall back from 2 to 1.
        Sql.Init();
        Assert.Equal(2, Sql.GetInt("age"));
        Sql.Clear();

        Put("vantorq/db/data.db", "This is no database, though it is long enough to be taken for one.");
        Sql.Init();
        Sql.SetInt("age", 3);
        // The write before was lost, so the default comes back and the trouble shows in the log
        // alone.
        Assert.Equal(7, Sql.GetInt("age", 7));
        Assert.NotEmpty(Lines);
        Sql.Clear();
    }

    /// <summary>
    /// The numbers are not bit flags: 7 selects no back end and 14 selects all three.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(5, true, true, false)]
    [InlineData(6, false, true, true)]
    [InlineData(7, false, false, false)]
    [InlineData(10, true, false, true)]
    [InlineData(14, true, true, true)]
    public void TheSaveTypeChoosesTheBackEnds(int saveType, bool file, bool sql, bool preferences)
    {
        Sql.Init();
        (KvDataConfig.saveType, KvDataConfig.fileSavePath) = ((KvDataSaveType)saveType, In("values"));
        KvData.SetFloat("third", 10 / 3f);
        Assert.Equal((file, sql, preferences), (Storage.Exists("values/third"), Sql.HasKey("third"), Preferences.Has("third")));
        Assert.Equal(file || sql ? "3.333333" : "none", KvData.GetString("third", "none"));

        // Changing the file behind KvData's back shows the order of reading: the table or
        // preferences, where in use, win with 3, and the file's -1 counts when it is the sole back
        // end. For type 7 the -1 is the default.
        Storage.WriteText("values/third", "-1");
        Assert.Equal(sql || preferences ? 3 : -1, KvData.GetInt("third", -1));
        Sql.Clear();
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("sub/secret")]
    [InlineData("sub\\secret")]
    [InlineData("..")]
    public void AKeyCannotLeaveTheFolder(string key)
    {
        KvDataConfig.fileSavePath = In("values");
        Put("secret", "kept");
        KvData.SetString(key, "overwritten");
        Assert.Equal("none", KvData.GetString(key, "none"));
        Storage.Flush();
        // Refused keys leave no trace, not even the "values" folder.
        Assert.Equal(["engine/lock", "secret"], FilesIn(""));
        Assert.Equal("kept", File.ReadAllText(In("secret")));
    }
}
