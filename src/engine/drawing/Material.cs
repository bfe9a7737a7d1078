namespace TenthDoor.Engine;

/// <summary>
/// Named values that drive the built-in effects. Giving an effect its leading value switches it on, so content declares
/// nothing: a component sets or tweens the values on its image's material. A value never set reads as zero.
/// </summary>
public sealed class Material
{
    /// <summary>Leads the hole: its radius in units. The image is clear inside it.</summary>
    public const string HoleRadius = "_Silder";

    /// <summary>The middle of the hole, as a vector measured from the middle of the image.</summary>
    public const string HoleCentre = "_Center";

    /// <summary>Leads television static: how fast it boils. 5 is twenty new patterns a second.</summary>
    public const string StaticSpeed = "_Speed";

    /// <summary>The proportions of a speck of static.</summary>
    public const string StaticWidth = "_Width", StaticHeight = "_Height";

    /// <summary>Leads heat haze: how far the picture wavers, in units.</summary>
    public const string HazePower = "_DistortionPower";

    /// <summary>How far the haze has drifted, in waves.</summary>
    public const string HazeScrollX = "_DistortionScrollX", HazeScrollY = "_DistortionScrollY";

    /// <summary>Leads the shine: a band of light that crosses the picture as this goes from 0 to 1.</summary>
    public const string Shine = "_Shine";

    /// <summary>The world rectangle outside which particles are hidden.</summary>
    public const string MinX = "_MinX", MinY = "_MinY", MaxX = "_MaxX", MaxY = "_MaxY";

    /// <summary>A picture shown in place of the image's own.</summary>
    public const string Replacement = "_RendTex";

    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Picture?> pictures = [];

    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => values[name] = new Vector4(value, 0, 0, 0);

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public void SetVector(string name, Vector2 value) => values[name] = new Vector4(value, 0, 0);

    public Picture? GetPicture(string name) => pictures.GetValueOrDefault(name);

    public void SetPicture(string name, Picture? picture) => pictures[name] = picture;

    /// <summary>A material with the same values that changes on its own from now on.</summary>
    public Material Copy()
    {
        var copy = new Material();
        foreach (var (name, value) in values)
            copy.values[name] = value;
        foreach (var (name, picture) in pictures)
            copy.pictures[name] = picture;
        return copy;
    }
}
