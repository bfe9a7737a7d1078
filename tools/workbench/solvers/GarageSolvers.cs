/*
 * Solves two number puzzles by feedback: one narrows the shown candidates by elimination, the
 * other taps each dial until the puzzle's own state holds the wanted digit.
 */
using QZ;

namespace TenthDoor.Workbench;

/// <summary>Picks the calculating machine's candidates, keeping only those that agree with every count of digits in place.</summary>
public sealed class CalculatingMachineSolver : Solver<M4_6_ComputerPop>
{
    protected override void Solve(Playthrough game, M4_6_ComputerPop puzzle)
    {
        while (!puzzle.m_LockOpend)
        {
            game.WaitUntil(() => puzzle.m_Triggers.All(pick => pick.Hittable), "the machine's candidates");
            string[] shown = [.. puzzle.m_NumberTexts.Select(text => text.Text)];
            var possible = Enumerable.Range(0, shown.Length).ToList();
            while (possible.Count > 0)
            {
                int pick = possible[0];
                game.Tap(puzzle.m_Triggers[pick].Node);
                game.Wait(0.3f);
                // Leaves only the inner loop: if the lock is still shut, the outer loop waits for
                // hittable candidates and reads them afresh, dropping earlier eliminations.
                if (puzzle.m_LockOpend || puzzle.m_Correct is not { Alpha: > 0.5f })
                    break;

                int inPlace = int.Parse(puzzle.m_TrueNumbers[0].Text);
                // The pick itself goes too, so the list shrinks on each pass. After a count of 2,
                // a candidate matching the pick in 1 or 3 places is dropped.
                possible = [.. possible.Where(other => other != pick && ComputerNumber.Matches(shown[other], shown[pick]) == inPlace)];
            }
        }

        game.WaitUntil(() => !Sight.IsBlocked, "the machine's counter");
    }
}

/// <summary>Sets the wooden box's dials to the number that the machine keeps on its counter.</summary>
public sealed class WoodenBoxSolver : Solver<M4_6_ComputerPassword>
{
    protected override void Solve(Playthrough game, M4_6_ComputerPassword puzzle)
    {
        string number = GameDataManager.GetMissionData(puzzle.GameName, "");
        foreach (var (dial, digit) in number.Select(digit => digit - '0').Index())
        {
            // Checked before each tap, so a dial already at its digit is left alone.
            while (puzzle.m_MyKey[dial] != digit)
            {
                game.Tap(puzzle.m_Triggers[dial].Node);
                game.Wait(0.15f);
            }
        }
    }
}
