/*
 * Lays screenshots out in a grid, three to a row and twelve to a sheet, and writes each sheet as a
 * PNG. Files keep their given order, left to right and then down; with no files, no sheet is
 * written.
 */
using SkiaSharp;

namespace TenthDoor.Workbench;

public static class ContactSheet
{
    private const int Columns = 3;
    private const int PerSheet = 12;
    private const int Width = 640;
    private const int Height = 360;
    private const int Caption = 22;

    /// <summary>Writes sheet-1.png and on into the folder, with the given screenshots side by side under their names.</summary>
    public static void Write(string folder, IEnumerable<string> shots)
    {
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White };
        foreach (var (number, files) in shots.Chunk(PerSheet).Index())
        {
            // Rounds up: 4 files give (4 + 2) / 3 = 2 rows, so a part-filled sheet is shorter.
            int rows = (files.Length + Columns - 1) / Columns;
            using var sheet = SKSurface.Create(new SKImageInfo(Columns * Width, rows * (Height + Caption)));
            sheet.Canvas.Clear(SKColors.Black);
            foreach (var (i, file) in files.Index())
            {
                // A row is 382 high with its caption strip on top. Index 4 is column 1, row 1:
                // left 640, top 382 + 22 = 404, caption baseline 398.
                var cell = SKRect.Create(i % Columns * Width, i / Columns * (Height + Caption) + Caption, Width - 4, Height);
                using var shot = SKImage.FromEncodedData(file);
                sheet.Canvas.DrawImage(shot, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
                sheet.Canvas.DrawText(
                    Path.GetFileNameWithoutExtension(file), cell.Left + 4, cell.Top - 6, SKTextAlign.Left, font, ink);
            }

            using var image = sheet.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(folder, $"sheet-{number + 1}.png"), png.ToArray());
        }
    }
}
