/*
 * Advance adds one scaled step to the time; TakeFixedStep then grants at most one fixed step per
 * call.
 */
namespace TenthDoor.Engine;

/// <summary>A stage's count of time; <see cref="Clock"/> is its public face.</summary>
internal sealed class Timeline
{
    private long fixedSteps;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public double Delta { get; private set; } = 1.0 / Clock.StepsPerSecond;

    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Frame++;
        Delta = (double)Scale / Clock.StepsPerSecond;
        Time += Delta;
    }

    public bool TakeFixedStep()
    {
        // At scale 1 the first falls due in frame 2, as 0.0167 is short of 0.02 and 0.0333 is not.
        bool due = Time + Clock.Tolerance >= (fixedSteps + 1) * 0.02;
        fixedSteps += due ? 1 : 0;
        return due;
    }
}
