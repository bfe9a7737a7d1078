using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>One thing to draw, whole: equal items paint equal pixels. With neither picture nor text it is a flat box.</summary>
internal record struct DrawItem(Component Owner, Placement Place, SKColor Color, MaskChain? Mask)
{
    /// <summary>Tells apart the items of one owner.</summary>
    public int Slot { get; init; }

    public RasterKey Raster { get; set; }

    public readonly Picture? Picture => Raster.Picture;

    public TextLayout? Text { get; init; }

    public float Border { get; init; }

    public (Fill Kind, float Amount, float Origin) Fill { get; init; }

    public (SKColor Color, float Width) Outline { get; init; }

    public Effect? Effect { get; init; }

    /// <summary>No pixel outside this is touched.</summary>
    public SKRectI Bounds { get; set; }

    /// <summary>Where a text's top left corner lies in the box.</summary>
    public readonly Vector2 TextOrigin => (Place.Size - Text!.Size) * Text.Lean;

    /// <summary>The part of the box's plane that may get ink.</summary>
    /// <param name="made">
    /// The item's raster, once it is made: its pixels show where the ink really is, which for a thin streak in a large box
    /// is a small part of it.
    /// </param>
    public readonly SKRect Ink(Raster? made = null)
    {
        var ink = Place.Box;
        if (Text is not null)
        {
            ink = SKRect.Create(TextOrigin.X, TextOrigin.Y, Text.Size.X, Text.Size.Y);
            ink.Inflate(Text.Em / 2, Text.Em / 4);
        }
        else if (Picture is not null && Border == 0)
        {
            // The margin is for smoothing, which spreads a coarse raster's last pixel.
            var extent = SKRect.Inflate(Picture.Extent, 1, 1);
            if (made is { Image: not null })
            {
                var unitsAPixel = Picture.Size / new Vector2(Raster.Width, Raster.Height);
                var area = SKRect.Inflate(made.Area, 1, 1);
                extent = SKRect.Inflate(Matrix3x2.CreateScale(unitsAPixel).ToSkia().MapRect(area), 1, 1);
            }

            ink = Matrix3x2.CreateScale(Place.Size / Picture.Size).ToSkia().MapRect(extent);
        }

        var spread = Outline.Width + (Effect is Effect.Haze haze ? haze.Power : 0);
        return SKRect.Inflate(ink, spread, spread);
    }
}
