using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Waits for the portrait wheel to rest, tells from its angle which portrait stands under the pointer, and paints that one's
/// coat and scarf as the diary's second page describes them before pressing the brass push.
/// </summary>
public sealed class PortraitWheelSolver : Solver<M6_9_LockRollingColor>
{
    private const int MostPortraits = 12;

    protected override void Solve(Playthrough game, M6_9_LockRollingColor wheel)
    {
        for (int turn = 0; turn < MostPortraits && !wheel.m_Value; turn++)
        {
            game.WaitUntil(() => wheel.m_Value || Resting(wheel), "the portrait wheel to rest");
            if (wheel.m_Value)
                return;

            int portrait = UnderThePointer(wheel);
            for (int part = 0; part < 2; part++)
            {
                int wanted = wheel.m_Key[2 * portrait + part];
                for (int press = 0; press < wheel.m_MaxKey && wheel.m_MyKey[part] != wanted; press++)
                    game.Tap(wheel.m_Triggers[part].Node);
            }

            int done = wheel.m_CompleteCount;
            game.Tap("Btn_Confirm");
            game.WaitUntil(() => wheel.m_Value || wheel.m_CompleteCount != done, "the wheel to judge the portrait");
        }

        if (!wheel.m_Value)
            throw new PlayException("The portrait wheel never opened.");
    }

    private static bool Resting(M6_9_LockRollingColor wheel) =>
        wheel.CurState == M6_3_CompassPop.State.None && !UIRoot.Instance.CantClick && wheel.IsSettled;

    // Portrait p comes under the pointer when the wheel has turned 45 + 90 p degrees.
    private static int UnderThePointer(M6_9_LockRollingColor wheel)
    {
        float angle = ((wheel.node!.Angle % 360) + 360) % 360;
        return (int)MathF.Round((angle - 45) / 90) & 3;
    }
}
