namespace QZ;

/// <summary>
/// The rules of the fishing game, frame by frame: the catch window slides right while held and left when let go; the fish darts
/// and turns; the gauge runs from 0 to −360 while the fish is in the window and back while it is out.
/// </summary>
public sealed class FishingLine
{
    public const float WindowLimit = 272;
    public const float FishTurn = 310;
    public const float LeftEdge = 57;
    public const float RightEdge = 60;

    public float SliderSpeed { get; init; } = 180;
    public float FishSpeed { get; init; } = 125;
    public float Rspeed { get; init; } = 10;
    public float Min { get; init; } = 2;

    public float Window { get; set; }
    public float Fish { get; set; }
    public int Direction { get; set; } = 1;
    public float ChangeTime { get; set; } = 2;

    /// <summary>From 0 to −360; −360 is a catch.</summary>
    public float Progress { get; set; }

    public bool InArea { get; private set; }

    public float Fill => Math.Abs(Progress) / 360;

    public bool Caught => Progress <= -360;

    /// <summary>One frame of <paramref name="seconds"/>; <paramref name="nextTurn"/> gives the seconds to the fish's next turn.</summary>
    public void Step(float seconds, bool holding, Func<float> nextTurn)
    {
        Window = Math.Clamp(Window + (holding ? 1 : -1) * seconds * SliderSpeed, -WindowLimit, WindowLimit);

        if (ChangeTime > 0)
            ChangeTime -= seconds;
        // A countdown that lands on exactly 0 turns the fish too, rather than never again.
        if (ChangeTime <= 0)
        {
            Direction = -Direction;
            ChangeTime = nextTurn();
        }

        if (Fish >= FishTurn)
            Direction = -1;
        else if (Fish <= -FishTurn)
            Direction = 1;

        Fish += seconds * FishSpeed * Direction;
        InArea = Window - LeftEdge < Fish && Fish < Window + RightEdge;

        var step = Min * Math.Clamp(Rspeed * seconds, 0, 1);
        if (InArea)
            Progress = Math.Clamp(Progress - step, -360, 0);
        else if (Progress is >= -360 and < 0)
            Progress = Math.Clamp(Progress + step, -360, 0);
    }
}
