namespace QZ;

/// <summary>The rules of the town clock: each pointer lights the two positions of its ends, and all twelve must be lit.</summary>
public static class PointerCover
{
    public const int Positions = 12;

    /// <summary>Which of the twelve positions the pointers' ends light; an end off the dial lights nothing.</summary>
    public static bool[] Lit(int[,] ends)
    {
        var lit = new bool[Positions];
        for (var pointer = 0; pointer < ends.GetLength(0); pointer++)
        {
            for (var end = 0; end < ends.GetLength(1); end++)
            {
                if (ends[pointer, end] is >= 0 and < Positions and var position)
                    lit[position] = true;
            }
        }

        return lit;
    }

    /// <summary>Moves both ends of a pointer on a step, round a dial of <paramref name="steps"/> positions.</summary>
    public static void Advance(int[,] ends, int pointer, int steps)
    {
        if (steps <= 0)
            return;
        for (var end = 0; end < ends.GetLength(1); end++)
            ends[pointer, end] = (ends[pointer, end] + 1) % steps;
    }

    /// <summary>Degrees a step: a whole turn against the clock, shared out, or none for an empty dial.</summary>
    public static int StepAngle(int steps) => steps == 0 ? 0 : -360 / steps;
}
