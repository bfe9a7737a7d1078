using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>
/// Specks that are born anywhere in the node's rectangle and fly in its space: steam, sparks, rain, dust.
/// They are for looks alone, so they cost nothing until drawn and draw nothing from the game's dice.
/// </summary>
public sealed class Particles : Component
{
    private double startedAt;
    private double stoppedAt = double.NegativeInfinity;

    /// <summary>With none, a speck is a soft round dot.</summary>
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How many are alive at once; without <see cref="Loop"/>, how many the one burst holds.</summary>
    public int Count { get; set; } = 20;

    public bool Loop { get; set; } = true;

    /// <summary>Play whenever shown. A loop that starts this way is already in full flow.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 1.5f;

    /// <summary>The width of a speck at birth, in units.</summary>
    public float Size { get; set; } = 12;

    /// <summary>Its size at death over its size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 60;

    /// <summary>In degrees counter-clockwise from the right: 90 rises, 270 falls.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 30;

    public Vector2 Gravity { get; set; }

    /// <summary>The share by which speeds and sizes differ from speck to speck.</summary>
    public float Variety { get; set; } = 0.3f;

    public Material Material => field ??= new Material();

    public bool IsPlaying => Now < (Loop ? stoppedAt : Math.Min(stoppedAt, startedAt)) + Lifetime;

    internal static Picture SoftDot => field ??= Picture.Draw("dot", new Vector2(32), canvas =>
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
        using var glow = SKShader.CreateRadialGradient(new SKPoint(16, 16), 16, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawCircle(16, 16, 16, paint);
    });

    /// <summary>The part of the world to which the material confines the specks, if it does.</summary>
    internal Rect? VisibleArea => Material.Has(Material.MaxX)
        ? Rect.Between(
            new Vector2(Material.GetFloat(Material.MinX), Material.GetFloat(Material.MinY)),
            new Vector2(Material.GetFloat(Material.MaxX), Material.GetFloat(Material.MaxY)))
        : null;

    private static double Now => Clock.Time;

    public void Play()
    {
        startedAt = Now;
        stoppedAt = double.PositiveInfinity;
    }

    /// <summary>No more are born; those in flight live out their time.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Now);

    protected override void OnEnable()
    {
        if (!PlayOnEnable)
            return;
        Play();
        if (Loop)
            startedAt -= Lifetime;
    }

    protected override void OnDisable() => stoppedAt = double.NegativeInfinity;

    /// <summary>The speck in one of the <see cref="Count"/> slots, worked out from the time alone; none if it is empty.</summary>
    internal (Vector2 Position, float Size, float Opacity)? Speck(int slot)
    {
        var lives = (Now - startedAt) / Lifetime - (Loop ? (double)slot / Count : 0);
        var generation = (int)Math.Floor(lives);
        var life = (float)(lives - generation);
        var age = life * Lifetime;
        if (generation < 0 || (generation > 0 && !Loop) || Now - age > stoppedAt)
            return null;

        float Vary(int trait) => Noise.At(slot, generation, trait) * 2 - 1;
        var rect = Node.Rect;
        var birthplace = rect.Center + new Vector2(Vary(0), Vary(1)) * rect.Size / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Vary(2) * Spread / 2));
        var velocity = new Vector2(cos, sin) * Speed * (1 + Vary(3) * Variety);
        return (
            birthplace + velocity * age + Gravity * (age * age / 2),
            Size * (1 + Vary(4) * Variety) * float.Lerp(1, Growth, life),
            Math.Min(1, Math.Min(Loop ? life * 8 : 1, (1 - life) * 3)));
    }
}
