namespace QZ;

/// <summary>What the end of a tile's turn decides for the phase.</summary>
public enum PhaseResult
{
    Waiting,
    Won,
    Failed,
}

/// <summary>The rules of the fish hold's arrow memory: five phases of one to five tiles on a 5 x 5 grid.</summary>
public static class ArrowPhases
{
    public const int Size = 5;
    public const int Phases = 5;

    public static int Needed(int phaseIndex) => phaseIndex is >= 0 and < Phases ? phaseIndex + 1 : Phases;

    public static (int Line, int Column) Cell(int tile) => Math.DivRem(tile, Size);

    /// <summary>Judged at the end of each turn, with the counts of that moment.</summary>
    public static PhaseResult Judge(int turned, int right, int needed) =>
        turned < needed ? PhaseResult.Waiting : right < needed ? PhaseResult.Failed : PhaseResult.Won;
}
