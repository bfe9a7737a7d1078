/*
 * Exercises the corridor, room M2_3: the radio's dial, the transom into the flat, the toy theatre
 * and the frame of signal flags. Tests start from a save made by InTheCorridor or built in place,
 * open a pop-up by command string and then look at its fields through Sight.PopUps. The theatre
 * test runs two playthroughs over one in-memory file system, so that the second loads what the
 * first saved.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class CorridorTests
{
    /// <summary>
    /// The rows sit on both edges of the station: 86 and 134 degrees are still accepted, 85 and 135
    /// are one degree outside.
    /// </summary>
    [Theory]
    [InlineData(85, false)]
    [InlineData(86, true)]
    [InlineData(134, true)]
    [InlineData(135, false)]
    public void TheRadiosDialSpringsBackUnlessItIsLetGoOnTheStation(float angle, bool tuned)
    {
        using var game = InTheCorridor();
        game.Run("tap radio; wait 1");
        var radio = (M2_3_RaidoLockPop)Sight.PopUps[0];

        // Setting the angle directly gives an exact degree, which a dragged pointer could not
        // promise; the short wait then lets the pop-up settle the dial.
        radio.SetAngle(angle, default);
        game.Wait(0.1f);

        Assert.Equal(tuned, radio.m_Value);
        Assert.Equal(tuned ? angle : 0, radio.m_RoateRt.Angle);
    }

    [Fact]
    public void HoldingTheDialPastTheStationDoesNotTuneTheRadio()
    {
        using var game = InTheCorridor();
        // The hold lasts long enough to carry the dial beyond the station, so passing over it must
        // not count as tuning.
        game.Run("tap radio; hold S3_Radio/dial 1.5; wait 0.1");
        var radio = (M2_3_RaidoLockPop)Sight.PopUps[0];

        Assert.False(radio.m_Value);
        Assert.Equal(-226, radio.m_MoveImg.Node.AnchoredPosition.X);
    }

    [Fact]
    public void TheTransomLeadsIntoTheFlatAsSoonAsTheChairIsPlaced()
    {
        using var game = InTheCorridor("QZ_M2_3_Item_1");
        // No wait stands between placing the chair and tapping the way in, so the transom has to
        // be usable at once.
        game.Run("use QZ_M2_3_Item_1 on door302; tap toFlat; wait 2");
        Assert.Equal("M2_6", GameDataManager.ExitSceneName);
    }

    [Fact]
    public void TheRoomsStageShowsEachToyInColourOnceItStandsThereAndAgainOnAReload()
    {
        // Looks the shapes up in the current room at each call, so after the reload it reads the
        // new room's nodes. An image tinted pure white counts as lit.
        static bool[] Lit() => [.. Enumerable.Range(0, 3).Select(toy =>
            Sight.Room!.Node.Tree().First(node => node.Name == $"shape{toy}").Require<Image>().Color == Color.White)];

        // Declared outside both using blocks because the saved files must outlive the first game.
        MemoryFileSystem files;
        using (var game = InTheCorridor("QZ_M2_2_Item_1", "QZ_M2_7_Item_1"))
        {
            Assert.Equal([false, false, false], Lit());
            game.Run("tap theatre; use QZ_M2_2_Item_1 on stage; wait 0.5");
            // Only the toy that was placed lights up; the other one is still in the bag.
            Assert.Equal([false, true, false], Lit());
            files = game.Files;
        }

        // No starting save is given here, so the game resumes from the files of the first one.
        using (var game = Playthrough.Continue(new PlayOptions { Saves = files }))
        {
            game.Settle();
            Assert.Equal([false, true, false], Lit());
        }
    }

    // The flags turn from blank through red cross, yellow disc, blue diamond and green triangle; the radio's string, from the
    // masthead down, is yellow, green, red, blue. Its four flags in another order are refused; a setting with a blank or a flag
    // twice is still being made.
    [Theory]
    [InlineData("flag0 x4 flag1 flag2 x3 flag3 x2", true, false)]
    [InlineData("flag0 x2 flag1 x2 flag2 flag3 x3", false, false)]
    [InlineData("flag0 x2 flag1 x4 flag2", false, false)]
    [InlineData("flag0 x4 flag1 flag2 x3 flag3 x2; wait 1; tap flag0 x3 flag1 x3 flag2 x3 flag3", false, true)]
    public void TheFrameRefusesTheRadiosFlagsInTheWrongOrder(string taps, bool refused, bool opens)
    {
        // Taps add to a flag's setting and wrap after five. In the last row the refused try leaves
        // settings 4, 1, 3, 2; adding 3, 3, 3, 1 gives 2, 4, 1, 3, which is yellow, green, red,
        // blue, and opens the frame. The second row shows yellow twice and the third leaves flag3
        // blank, so neither is judged.
        using var game = Playthrough.Continue(new PlayOptions
        {
            Start = new StartingSave(2) { Scene = "M2_3", Keys = ["M2BackCar", "SetQZ_M2_3_Item_2", "S3_Radio"] },
        });
        game.Run($"tap cupboard; tap {taps}; wait 0.1");
        var frame = (M2_3_PhotoFrame)Sight.PopUps.Single();
        // m_MyKey holds each flag's index into m_Colors, so a flag shown in another colour than
        // its own index gives has been dimmed.
        bool dimmed = frame.m_ColorImages.Zip(frame.m_MyKey).Any(flag => flag.First.Color != frame.m_Colors[flag.Second]);

        Assert.Equal(refused, Sight.Message == "TopTips_20317".ToLanguage());
        Assert.Equal((refused, opens), (dimmed, Sight.IsDone("S3_Frame")));
    }

    private static Playthrough InTheCorridor(params string[] items) => Playthrough.Continue(new PlayOptions
    {
        Start = new StartingSave(2) { Scene = "M2_3", Keys = ["M2BackCar", "SetQZ_M2_3_Item_2"], Items = items },
    });
}
