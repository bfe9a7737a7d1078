using SkiaSharp;

namespace TenthDoor.Engine.Tests;

/// <summary>A small screen to put things on, and its pixels to look at.</summary>
public abstract class DrawingTest : IDisposable
{
    protected DrawingTest()
    {
        Stage = new Stage(new StageHost { ScreenSize = new Vector2(200, 100) });
        Root = new Node("root");
        Root.Add(new Surface { ReferenceSize = Screen.Size });
    }

    protected Stage Stage { get; }

    protected Node Root { get; }

    public void Dispose() => Stage.Dispose();

    /// <summary>A disc that touches the sides of its box, red above and blue below.</summary>
    protected static Picture Disc(float side = 80) => Picture.Draw("disc", new Vector2(side), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Red };
        canvas.DrawArc(SKRect.Create(side, side), 180, 180, true, paint);
        paint.Color = SKColors.Blue;
        canvas.DrawArc(SKRect.Create(side, side), 0, 180, true, paint);
    });

    /// <summary>The colour drawn at a place measured from the middle of the screen, y up.</summary>
    protected static SKColor Seen(int x, int y)
    {
        using var image = Renderer.Capture(400, 200);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(200 + 2 * x, 100 - 2 * y);
    }

    protected T Put<T>(T component, float width = 80, float height = 80, Node? parent = null) where T : Component =>
        new Node(typeof(T).Name, parent ?? Root) { Size = new Vector2(width, height) }.Add(component);
}
