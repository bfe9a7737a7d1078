/*
 * Checks the seed tray on two levels: the rules of StrokeFigure on a 10 x 10 grid, then the live
 * pop-up on a smaller 3 x 3 board. In the rule tests a cell's index is row * 10 + column, and 1
 * marks a cell of the figure. The live tests run scripts through Play and read the pop-up's state
 * straight after. Play hands back the save files, and passing them to a second Play reopens the
 * tray already solved.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The conservatory's seed tray: its figure and clues as pure rules, and its lock on a 3 x 3 tray (tray/ beside this file).</summary>
public sealed class SeedTrayTests
{
    private static readonly FixtureChapter Fixture = new("4/tray", "seed-tray");

    [Fact]
    public void TheTraysFigureHasTheDrawnCluesAndNoOtherFigureFitsThem()
    {
        var figure = StrokeFigure.Default();
        var rows = StrokeFigure.RowClues(figure, 10);
        var columns = StrokeFigure.ColumnClues(figure, 10);

        // The row clues add up to the same total: 3+4+6+10+9+6+3+3+3+3 = 50.
        Assert.Equal(50, figure.Sum());
        Assert.Equal("3|4|6|10|9|6|3|3|3|3", Clues(rows));
        Assert.Equal("1|3|4 1|6 2|6 3|9|6|4|3|2", Clues(columns));

        // Every row is one run: try each place of each run, keeping only what the column clues still allow.
        var found = new List<int[]>();
        Place(new int[100], 0);
        Assert.Equal([figure], found);

        void Place(int[] grid, int row)
        {
            if (row == 10)
            {
                // The full comparison is still needed here, since Fits lets a column's last run
                // stay short and lets later runs be missing.
                if (Clues(StrokeFigure.ColumnClues(grid, 10)) == Clues(columns))
                    found.Add([.. grid]);
                return;
            }

            // Taking the first number is enough because each row clue above is a single run.
            int run = rows[row][0];
            // A run of 3 has eight starts, 0 to 7; the run of 10 has just start 0.
            for (int start = 0; start + run <= 10; start++)
            {
                // Each try marks its own copy, so a failed place leaves no cells behind for the
                // next start.
                var next = (int[])grid.Clone();
                for (int x = start; x < start + run; x++)
                    next[row * 10 + x] = 1;
                if (Enumerable.Range(0, 10).All(x => Fits(next, x, row, columns[x])))
                    Place(next, row + 1);
            }
        }
    }

    /// <summary>
    /// From cell 4, cell 5 is the next in the row and cell 14 the one below (4 + 10), while 15 is
    /// diagonal. Cells 9 and 10 have consecutive indexes but lie at the end of row 0 and the start
    /// of row 1, so they are no neighbours.
    /// </summary>
    [Theory]
    [InlineData(4, 5, StrokeFigure.Unknown, true)]
    [InlineData(4, 14, StrokeFigure.Unknown, true)]
    [InlineData(4, 5, StrokeFigure.AlongRow, true)]
    [InlineData(4, 14, StrokeFigure.AlongRow, false)]
    [InlineData(4, 3, StrokeFigure.AlongColumn, false)]
    [InlineData(4, 15, StrokeFigure.Unknown, false)]
    [InlineData(9, 10, StrokeFigure.Unknown, false)]
    public void AStrokeGoesOnOnlyToANeighbourInItsOwnLine(int before, int now, int direction, bool goesOn)
    {
        var neighbours = new CellGrid(10, 10).Neighbours(before);
        Assert.Equal(goesOn, StrokeFigure.MayStep(direction, before, now, neighbours, 10));
    }

    [Fact]
    public void StrokesSowTheFigureAndOneStrayCellFlashesAndClearsTheWholeTray()
    {
        Play(game =>
        {
            game.Run("tap openTray; stroke cell1 cell4 cell7");
            var tray = (M4_3_DigitalLogic)Sight.PopUps[0];
            // Cells are numbered row by row, so 1, 4 and 7 are the middle column.
            Assert.Equal([0, 1, 0, 0, 1, 0, 0, 1, 0], tray.m_MyKey);
            Assert.Equal(1, tray.m_Effects[4].Alpha);

            // The turn at cell 4 is not taken: the stroke goes on down the column, and cell 5 stays unsown.
            game.Run("stroke cell1 cell4 cell5 cell7");
            Assert.Equal(0, tray.m_MyKey[5]);

            game.Run("stroke cell3 cell4");
            // Cell 3 lies outside the figure, which is the top row and the middle column; the
            // triggers stay off until the flash is over and the tray is cleared.
            Assert.Equal(3, tray.FailIndex);
            Assert.False(tray.m_Triggers[0].Hittable);
            game.Run("wait 1");
            Assert.Equal(new int[9], tray.m_MyKey);
            Assert.Equal(0, tray.m_Effects[4].Alpha);
            Assert.True(tray.m_Triggers[0].Hittable);

            game.Run("stroke cell1 cell4 cell7; tap cell0");
            // Cell 0 is right, but cell 2 is still unsown, so the lock must not open yet.
            Assert.False(Sight.IsDone("Tray"));
            game.Run("stroke cell0 cell1 cell2; wait 0.5");
            Assert.True(Sight.IsDone("Tray"));
        });
    }

    [Fact]
    public void AResetBeforeAnyStrayClearsAtOnceAndASolvedTrayTakesNoStrokes()
    {
        var files = Play(game =>
        {
            game.Run("tap openTray; stroke cell0 cell1 cell2");
            var tray = (M4_3_DigitalLogic)Sight.PopUps[0];
            // With no stray cell flashing, the reset clears within the call and needs no wait.
            tray.LockReset();
            Assert.Equal(new int[9], tray.m_MyKey);
            Assert.True(tray.m_Triggers[0].Hittable);
            game.Run("stroke cell0 cell1 cell2; stroke cell1 cell4 cell7; wait 0.5");
            Assert.True(Sight.IsDone("Tray"));
        });

        Play(game =>
        {
            game.Run("tap openTray");
            var tray = (M4_3_DigitalLogic)Sight.PopUps[0];
            var cell = tray.m_Blank[3];
            // Cell 3 would be a stray on an unsolved tray; here FailIndex must stay at -1 and its
            // effect dark.
            tray.KeyDown(cell);
            tray.KeyUp(cell);
            tray.LockReset();
            Assert.Equal(-1, tray.FailIndex);
            Assert.False(tray.isDown);
            Assert.Equal(0, tray.m_Effects[3].Alpha);
        }, files);
    }

    private static string Clues(int[][] lines) => string.Join("|", lines.Select(line => string.Join(" ", line)));

    // Whether the column's cells from the top down to this row can still grow into its clue; the run at the row may grow.
    private static bool Fits(int[] grid, int x, int row, int[] clue)
    {
        // Rows below the current one are still 0, so these are the runs placed so far.
        var runs = StrokeFigure.ColumnClues(grid, 10)[x];
        bool open = grid[row * 10 + x] == 1;
        // The length test comes first and keeps clue[k] in range. For the clue 4 1, a single run
        // of 3 passes while it still touches this row, but fails once an empty cell has closed it,
        // as 3 is not 4.
        return runs.Length <= clue.Length
            && runs.Select((run, k) => open && k == runs.Length - 1 ? run <= clue[k] : run == clue[k]).All(fits => fits);
    }

    private static MemoryFileSystem Play(Action<Playthrough> play, MemoryFileSystem? saves = null) => Fixture.Play(play, saves);
}
