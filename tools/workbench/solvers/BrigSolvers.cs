using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Waits for the compass card to come to rest, reads which picture stands under the red mark from the card's angle, and taps
/// the stud with that picture, until the five lamps are lit.
/// </summary>
public sealed class CompassSolver : Solver<M6_3_CompassPop>
{
    private const int Pictures = 12;
    private const int MostAnswers = 40;

    protected override void Solve(Playthrough game, M6_3_CompassPop puzzle)
    {
        for (int answer = 0; answer < MostAnswers && !puzzle.m_LockOpend; answer++)
        {
            game.WaitUntil(() => puzzle.m_LockOpend || AtRest(puzzle), "the compass card to come to rest");
            if (puzzle.m_LockOpend)
                return;

            var count = puzzle.m_CompleteCount;
            game.Tap(puzzle.m_Triggers[UnderTheMark(puzzle)].Node);
            game.WaitUntil(() => puzzle.m_LockOpend || puzzle.m_CompleteCount > count, "the lamp of a right answer");
        }

        if (!puzzle.m_LockOpend)
            throw new PlayException("The compass never opened: the card was read wrong.");
    }

    private static bool AtRest(M6_3_CompassPop puzzle) =>
        puzzle.CurState == M6_3_CompassPop.State.None && puzzle.m_Triggers.Length == Pictures && puzzle.m_Triggers[0].Hittable;

    // Picture i is drawn 30 i degrees clockwise from the top of the card, so the card turned by 30 i brings it under the mark.
    private static int UnderTheMark(M6_3_CompassPop puzzle)
    {
        var turned = (puzzle.node[0].WorldAngle % 360 + 360) % 360;
        return (int)MathF.Round(turned / 30) % Pictures;
    }
}
