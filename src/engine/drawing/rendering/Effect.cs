/*
 * Boils a material's values down to one small record, which display items compare by value and
 * EffectPainter switches on. Of tries the kinds in a fixed order and the first that applies wins,
 * so a material with a hole radius never shows haze.
 */
namespace TenthDoor.Engine;

/// <summary>What a material's values come to in one frame.</summary>
internal abstract record Effect
{
    public static Effect? Of(Material? material)
    {
        if (material is null)
            return null;
        if (material.Has(Material.HoleRadius))
            return new Hole(material.GetVector(Material.HoleCentre).AsVector2(), material.GetFloat(Material.HoleRadius));
        // The pattern is a whole number: at speed 1 it changes four times per unit of Clock.Time,
        // and between changes the records stay equal, so nothing is repainted on their account.
        if (material.Has(Material.StaticSpeed))
            return new Static(Pair(Material.StaticWidth, Material.StaticHeight), (int)(Clock.Time * 4 * Value(Material.StaticSpeed)));
        if (Value(Material.HazePower) != 0)
            return new Haze(Pair(Material.HazeScrollX, Material.HazeScrollY), MathF.Abs(Value(Material.HazePower)));
        // At 0 and 1 the band lies wholly off the item, so there is no effect to pay for.
        return Value(Material.Shine) is > 0 and < 1 and var progress ? new Shine(progress) : null;

        float Value(string name) => material.GetFloat(name);
        Vector2 Pair(string x, string y) => new(Value(x), Value(y));
    }

    public sealed record Hole(Vector2 Centre, float Radius) : Effect;

    public sealed record Static(Vector2 Speck, int Pattern) : Effect;

    public sealed record Haze(Vector2 Scroll, float Power) : Effect;

    public sealed record Shine(float Progress) : Effect;
}
