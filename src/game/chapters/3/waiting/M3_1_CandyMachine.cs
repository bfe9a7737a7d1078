namespace QZ;

/// <summary>The sweet machine in the waiting room: a plain close-up, wired by the scene.</summary>
public class M3_1_CandyMachine : PopBase
{
}
