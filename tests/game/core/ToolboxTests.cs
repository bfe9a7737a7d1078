/*
 * Tests the toolbox around the game: logging, clock texts, channel and device identification,
 * native alerts and AES-GCM. Tests that need Android go through OnAndroid, which restarts the game
 * with an Answers table in place of the native side. Storage, preferences and log lines are then
 * read back to see what the tools left behind.
 */
using System.Security.Cryptography;
using V_SDK;
using AesGcm = VanTorq.Core.AesGcm;

namespace TenthDoor.Game.Tests;

public class ToolboxTests : CoreTest
{
    [Fact]
    public void InformationIsLoggedOnlyWhenForcedSwitchedOnOrInADeveloperBuild()
    {
        Log.i("quiet");
        Log.report("quiet");
        Log.i("forced", true);
        Log.w("tag", 1);
        Log.ForceOpenLog = true;
        Log.i("tag", "on");
        Assert.Equal(["forced", "==[tag]==:  1", "==[tag]==:  on"], Lines);

        Restart();
        // The switch outlasts a restart, so it must be turned off before the developer build is
        // tried; otherwise the last two lines would be logged because of it.
        Assert.True(Log.ForceOpenLog);
        Log.ForceOpenLog = false;
        Restart(new() { Device = new() { IsDeveloperBuild = true } });
        Log.i("one");
        Log.report("two");
        Assert.Equal(["one", "two"], Lines);
    }

    /// <summary>
    /// A negative time counts as zero. The brief form drops the hours when there are none, and the
    /// minutes when they are zero beside hours, so 3605 reads 1:05. Whole days fall away in both
    /// forms: 90061 is 86400 + 3661, which leaves 1:01:01.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00", "00:00:00")]
    [InlineData(5, "00:05", "00:00:05")]
    [InlineData(60, "01:00", "00:01:00")]
    [InlineData(3605, "1:05", "1:00:05")]
    [InlineData(7200, "2:00", "2:00:00")]
    [InlineData(90_061, "1:01:01", "1:01:01")]
    public void ClockTexts(int seconds, string brief, string full) =>
        Assert.Equal((brief, full), (Tools.FormatTime1(seconds, false), Tools.FormatTime1(seconds, true)));

    /// <summary>
    /// A channel named in the settings wins over the package, as the first two rows show with
    /// a.vivo. Otherwise the package is searched without regard to case, and part of a word is
    /// enough: the "mi" in "mission" gives C_MI.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", "a.vivo", ChannelID.C_GooglePlay)]
    [InlineData("TapTap", "a.vivo", ChannelID.C_TapTap)]
    [InlineData("Desktop", "a.VIVO", ChannelID.C_VIVO)]
    [InlineData("Desktop", "a.mission.baidu", ChannelID.C_MI)]
    [InlineData("Desktop", "com.vantorq.qz", ChannelID.C_Other)]
    public void TheChannelComesFromTheSettingsOrThePackage(string channelName, string package, ChannelID channel)
    {
        OnAndroid(new() { ["getPackageName"] = package });
        VSDKSetting.Create().channelName = channelName;
        Assert.Equal(channel, Tools.GetChannelID());
    }

    [Fact]
    public void TheDeviceIdIsConfirmedByItsFilesAndNeverRestoredFromThem()
    {
        OnAndroid(new() { ["GetInternalPath"] = In("internal") });
        string first = Tools.GetDeviceID();
        // With both files gone the id still comes back, from the preferences, and both files are
        // written again.
        Storage.Delete("device");
        Storage.Delete("internal/device");
        Assert.Equal((first, first, first), (Tools.GetDeviceID(), Storage.ReadText("device"), Storage.ReadText("internal/device")));

        // A file that disagrees with the preferences leads to a new id, not to the file's text.
        // Deleting the preference next gives a third id, although the files still hold the second.
        Storage.WriteText("device", "from another device");
        string second = Tools.GetDeviceID();
        Preferences.Delete("vantorq_device");
        Assert.Distinct([first, second, Tools.GetDeviceID()]);
    }

    [Fact]
    public void OffAndroidNothingIsAskedOfTheNativeSideOrWrittenToTheRoot()
    {
        // The test keeps hold of the file system so that it can check the path of everything
        // written by the end of the step.
        var files = new MemoryFileSystem();
        using var stage = new Stage(new() { Saves = SaveFolder.InMemory(files) });
        Assert.Matches("^[0-9a-f]{32}$", Tools.GetDeviceID());
        Assert.Equal((100, true, ""), (Tools.GetDiskFreeSpace(), Tools.IsNotificationOpen(), Tools.GetAppVersion()));
        stage.Step();
        Assert.All(files.Files.Keys, path => Assert.StartsWith(Storage.Folder, path));
    }

    [Fact]
    public void OnlyTheLatestAlertIsAnswered()
    {
        OnAndroid(new() { ["ShowAlert"] = "" });
        var pressed = new List<string>();
        Tools.ShowNativeAlert("", "", "", "", () => pressed.Add("old one"), () => pressed.Add("old two"));
        // The second alert replaces both callbacks, the first of them with null, so of the three
        // replies just one finds something to call.
        Tools.ShowNativeAlert("", "", "", "", null, () => pressed.Add("two"));
        foreach (string reply in new[] { "1", "2", "3" })
            NativeSide.Send("V_SDK", "AlertCallBack", reply);
        Stage.Step();
        Assert.Equal(["two"], pressed);
    }

    [Fact]
    public void GcmReadsTheStandardLayoutAndNoticesTampering()
    {
        // Test case 2 of the GCM paper: key, nonce and sixteen bytes of text, all zero.
        string key = new('0', 32);
        // Twelve bytes of nonce, sixteen of ciphertext and sixteen of tag. Index 20, changed
        // below, therefore falls in the ciphertext, and the tag no longer matches.
        byte[] known = Convert.FromHexString(new string('0', 24) + "0388dace60b6a392f328c2b971b2fe78ab6e47d42cec13bdf53a67b21257bddf");
        Assert.Equal(new string('\0', 16), AesGcm.Decrypt(Convert.ToBase64String(known), key));
        known[20]++;
        Assert.ThrowsAny<CryptographicException>(() => AesGcm.Decrypt(Convert.ToBase64String(known), key));

        // Text and key are the same, so the results can differ only if each encryption takes a new
        // nonce.
        Assert.NotEqual(AesGcm.Encrypt("门", key), AesGcm.Encrypt("门", key));
        Assert.Equal("门", AesGcm.Decrypt(AesGcm.Encrypt("门", key), key));
    }

    private void OnAndroid(Answers answers) =>
        Restart(new() { Device = new() { Platform = PlatformKind.Android }, Native = answers });

    /// <summary>
    /// Answers native calls by method name alone. A method missing from the table throws
    /// KeyNotFoundException, so a test must list each one its code calls.
    /// </summary>
    private sealed class Answers : Dictionary<string, object>, INativeSide
    {
        public object? Call(string className, string method, object?[] arguments) => this[method];

        public object? Get(string className, string field) => new NativeObject("Activity");
    }
}
