namespace QZ;

/// <summary>A segment of the lucky wheel, and where in it the wheel stops: degrees clockwise from the pointer.</summary>
internal readonly record struct LuckyPrize(int Id, int Gold, int StopAngle)
{
    /// <param name="roll">From 0 to 100.</param>
    public static LuckyPrize For(float roll) => roll switch
    {
        < 0.1f => new(1, 10, (390 - Dice.Range(0, 60)) / 360),
        < 1 => new(2, 5, Dice.Range(90, 145)),
        < 15 => new(4, 2, Dice.Range(275, 325)),
        _ => new(6, 1, Dice.Range(35, 85)),
    };
}
