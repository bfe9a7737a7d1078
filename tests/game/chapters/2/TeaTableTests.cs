/*
 * Checks when the tea table's drawer opens, both during a visit and after leaving early.
 * LayTheTable starts a save and places pot and cup; the shared options keep one in-memory file
 * system, so a second playthrough can resume from the first.
 */
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class TeaTableTests
{
    private const string Solved = "S8_Tea";
    private const string Cup = "QZ_M2_8_Item_1";
    private const string Pot = "QZ_M2_8_Item_2";

    /// <summary>
    /// xUnit makes a new instance for each test, so saves are shared within a test but not between
    /// tests.
    /// </summary>
    private readonly PlayOptions options = new() { Saves = new MemoryFileSystem() };

    [Fact]
    public void TheDrawerOpensTwoSecondsAfterTheLastItem()
    {
        using var game = LayTheTable();
        game.Wait(1);
        Assert.False(Sight.IsDone(Solved));
        game.Wait(1.5f);
        Assert.True(Sight.IsDone(Solved));
    }

    [Fact]
    public void ATableLeftFullButShutOpensAtTheNextVisit()
    {
        // Ends the game before the two seconds are up, leaving a full table and a shut drawer in
        // the save.
        LayTheTable().Dispose();

        using var game = Playthrough.Continue(options);
        Assert.Empty(Sight.Items);
        Assert.False(Sight.IsDone(Solved));
        game.Tap("teaTable");
        game.Tap("S8_Tea/handle");
        game.Wait(2);
        Assert.Equal(["QZ_M2_8_Item_3"], Sight.Items);
    }

    private Playthrough LayTheTable()
    {
        // The copy adds a starting save but keeps the same file system.
        var game = Playthrough.Continue(options with { Start = new(2) { Scene = "M2_8", Items = [Cup, Pot] } });
        game.Tap("teaTable");
        game.Use(Pot, "setting");
        game.Use(Cup, "setting");
        return game;
    }
}
