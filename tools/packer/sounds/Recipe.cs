namespace TenthDoor.Packer.Sounds;

/// <summary>
/// A sound, or one layer of it: either a score for an instrument or a sum of other recipes, and what is then done to it. Times are
/// in beats, which are seconds unless a tempo says otherwise. The keys are explained in docs/sound.md.
/// </summary>
internal sealed record Recipe
{
    public string? Instrument { get; init; }
    public Score? Score { get; init; }
    public IReadOnlyList<Recipe> Layers { get; init; } = [];

    /// <summary>The single layer is a named recipe, whose own level is kept.</summary>
    public bool Borrowed { get; init; }

    public double? To { get; init; }
    public double? Length { get; init; }
    public double? Attack { get; init; }
    public double? Release { get; init; }
    public double? Width { get; init; }
    public double? Rate { get; init; }
    public double Vibrato { get; init; }

    public double At { get; init; }
    public double Level { get; init; }
    public double Pitch { get; init; }
    public double Tempo { get; init; } = 60;
    public int Repeat { get; init; } = 1;
    public double Every { get; init; }
    public double Scatter { get; init; }
    public double Vary { get; init; }
    public double Fade { get; init; }
    public double? Below { get; init; }
    public double? Above { get; init; }
    public double? Flutter { get; init; }
    public double Room { get; init; }
    public double? Loop { get; init; }
}
