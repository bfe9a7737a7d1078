/*
 * Finds what must be repainted between two frames. AddChanges walks both lists together and passes
 * the bounds of whatever differs to Add, which marks every tile they touch. Take then gathers the
 * marked tiles into rectangles and clears them, so the grid starts empty for the next frame.
 */
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>The pixels in which two display lists may differ, kept as a grid of tiles.</summary>
internal sealed class Damage(int width, int height)
{
    private const int Tile = 16;

    private readonly int columns = (width + Tile - 1) / Tile;
    /// <summary>
    /// Both counts are rounded up, so a width of 100 gets 7 columns and the last one reaches past
    /// the edge.
    /// </summary>
    private readonly bool[] tiles = new bool[(width + Tile - 1) / Tile * ((height + Tile - 1) / Tile)];

    public void Add(SKRectI rect)
    {
        rect.Intersect(SKRectI.Create(width, height));
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        // Right and Bottom lie just outside the rectangle, so one from 0 to 16 marks tile 0 alone.
        var (left, right) = (rect.Left / Tile, (rect.Right - 1) / Tile);
        for (var row = rect.Top / Tile; row <= (rect.Bottom - 1) / Tile; row++)
            tiles.AsSpan(row * columns + left, right - left + 1).Fill(true);
    }

    /// <summary>Adds whatever came, went, changed or swapped places.</summary>
    /// <returns>How many items at the bottom are the same in both lists.</returns>
    public int AddChanges(DisplayList before, DisplayList after)
    {
        var old = before.Items;
        var items = after.Items;
        var same = 0;
        while (same < old.Length && same < items.Length && old[same] == items[same])
            same++;

        // The first old item not yet passed. With A B C before and B A C after, B passes over A
        // and adds its old bounds; A then lies behind this mark and counts as changed, while B and
        // C cost nothing.
        var next = same;
        foreach (ref readonly var item in items[same..])
        {
            var was = before.IndexOf(item);
            if (was < next || old[was] != item)
            {
                Add(item.Bounds);
                continue;
            }

            // Old items passed over have gone, changed or moved in the order, so the place they
            // held needs repainting too.
            for (; next < was; next++)
                Add(old[next].Bounds);
            next++;
        }

        for (; next < old.Length; next++)
            Add(old[next].Bounds);
        return same;
    }

    /// <summary>Gives the damage as rectangles that do not overlap, and forgets it.</summary>
    public SKRectI[] Take()
    {
        if (!tiles.Contains(true))
            return [];
        List<SKRectI> rects = [];
        for (var start = Array.IndexOf(tiles, true); start >= 0; start = Array.IndexOf(tiles, true, start))
        {
            var (row, column) = Math.DivRem(start, columns);
            // The run stops at the end of its row, then grows downwards for as long as the rows
            // below are marked over its whole width.
            var run = tiles.AsSpan(start, columns - column).IndexOf(false) is >= 0 and var end ? end : columns - column;
            var rows = 0;
            for (var at = start; at < tiles.Length && !tiles.AsSpan(at, run).Contains(false); at += columns, rows++)
                tiles.AsSpan(at, run).Clear();
            var rect = SKRectI.Create(column * Tile, row * Tile, run * Tile, rows * Tile);
            rects.Add(SKRectI.Intersect(rect, SKRectI.Create(width, height)));
        }

        return [.. rects];
    }
}
