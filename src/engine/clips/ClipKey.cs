namespace TenthDoor.Engine;

public sealed class ClipKey
{
    public float Time { get; set; }

    /// <summary>The numbers that the track's <see cref="ClipProperty"/> asks for.</summary>
    public float[] Value { get; set; } = [];

    /// <summary>The pace of the way from the key before to this one.</summary>
    public Ease Ease { get; set; } = Ease.Linear;

    public Picture? Picture { get; set; }

    /// <summary>One number stands for all; a colour without an alpha is opaque.</summary>
    internal Vector4 Numbers => Value switch
    {
        [] => Vector4.Zero,
        [var all] => new Vector4(all),
        [var x, var y] => new Vector4(x, y, 0, 1),
        [var x, var y, var z] => new Vector4(x, y, z, 1),
        _ => new Vector4(Value),
    };
}
