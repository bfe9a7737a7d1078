/*
 * Carries a key's numbers or picture from a track to a binding, which reads the form it needs.
 */
namespace TenthDoor.Engine;

/// <summary>The value of any <see cref="ClipProperty"/>.</summary>
internal readonly record struct ClipValue(Vector4 Numbers, Picture? Picture = null)
{
    public float Number => Numbers.X;

    public Vector2 Pair => new(Numbers.X, Numbers.Y);

    public bool Flag => Numbers.X != 0;

    /// <summary>
    /// Fills all four, so 2 also reads as the pair (2, 2).
    /// </summary>
    public static implicit operator ClipValue(float number) => new(new Vector4(number));

    public static implicit operator ClipValue(Vector2 pair) => new(new Vector4(pair, 0, 0));

    public static implicit operator ClipValue(bool flag) => flag ? 1f : 0f;
}
