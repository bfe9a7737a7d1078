/*
 * Checks the bottle shelf in the dresser: a placed bottle survives a reload, and a wrong move gets
 * a fitting remark without costing the player the flask.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class BottleShelfTests
{
    [Fact]
    public void TheLooseBottleIsStillOnTheShelfAfterAReload()
    {
        var options = new PlayOptions { Saves = new MemoryFileSystem() };
        // The start is given to this run alone. The second run has only the shared saves, so the
        // bottle can come from nowhere else.
        using (var first = Playthrough.Continue(options with { Start = new(1) { Scene = "M1_9", Items = ["QZ_M5Item_5"] } }))
            first.Run("tap dresser; use QZ_M5Item_5 on place3");

        using var game = Playthrough.Continue(options);
        game.Run("tap dresser; wait 1");
        Assert.Empty(Sight.Items);
        Assert.Equal([6, 1, 0, 3, 2, 5], ((M9_BottleChange)Sight.PopUps[0]).key);
    }

    [Theory]
    [InlineData(new string[0], "tap place0", "TopTips_1127")]
    [InlineData(new[] { "QZ_M5Item_5" }, "tap place0", "TopTips_10913")]
    [InlineData(new[] { "QZ_M5Item_5" }, "use QZ_M5Item_5 on place0", "TopTips_10914")]
    public void TheShelfSaysWhereTheFlaskIsAndWhereItGoes(string[] items, string move, string said)
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new(1) { Scene = "M1_9", Items = items } });
        game.Run($"tap dresser; {move}");

        Assert.Equal(said.ToLanguage(), UIRoot.Instance.m_TopText.Text);
        // Neither a plain tap nor a refused use may take the flask from the bag.
        Assert.Equal(items, Sight.Items);
    }
}
