using QZ;

namespace TenthDoor.Workbench;

/// <summary>Has the till play a code, notes each digit as it lights up, and types them.</summary>
public sealed class TillSolver : Solver<M2_4_CashierPop>
{
    protected override void Solve(Playthrough game, M2_4_CashierPop puzzle)
    {
        game.Tap("crank");
        var unread = puzzle.displayAnims.ToList();
        List<int> code = [];
        while (unread.Count > 0)
        {
            game.WaitUntil(() => unread.Exists(IsLit), "the till's next digit");
            var lit = unread.First(IsLit);
            unread.Remove(lit);
            code.Add(int.Parse(lit.Text));
        }

        game.WaitUntil(() => puzzle.m_Images[0].Color == Color.White, "the till's keys");
        code.ForEach(digit => game.Tap(puzzle.m_Triggers[digit].Node));
    }

    private static bool IsLit(Label place) => place.Alpha > 0.8f;
}
