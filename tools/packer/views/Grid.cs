/*
 * Reads how many cells an entry is repeated over and gives each cell's position. Of takes the
 * first key present, in the order of Keys, and returns null if there is none or its filled value
 * is null.
 */
namespace TenthDoor.Packer;

/// <summary>The <c>grid</c>, <c>row</c> or <c>column</c> of an entry.</summary>
internal sealed record Grid(int Columns, int Rows, Vector2? Step)
{
    public static readonly string[] Keys = ["grid", "row", "column"];

    private const int MostCells = 2000;

    public int Count => Columns * Rows;

    public static Grid? Of(YamlMap entry, Variables variables)
    {
        if (Keys.FirstOrDefault(key => entry[key] is not null) is not { } key || variables.Fill(entry[key]) is not { } value)
            return null;

        var grid = key == "grid" ? Plane(value) : Line(value, key == "row");
        // Positive columns also keep the division in Cell valid.
        return grid is { Columns: > 0, Rows: > 0, Count: <= MostCells }
            ? grid
            : throw value.Mistake($"expected 1 to {MostCells} cells");
    }

    /// <summary>
    /// Cells run along each row first: with 3 columns, index 4 is column 1, row 1, both counted
    /// from 0.
    /// </summary>
    public NodeLayout.GridCell Cell(int index) =>
        new(new Vector2(index % Columns, index / Columns), new Vector2(Columns, Rows), Step);

    /// <summary>
    /// A single number fills both directions, so 3 means 3 by 3; fractions are cut off.
    /// </summary>
    private static Grid Plane(Yaml value) => value is YamlMap map
        ? new Grid(map.Only("columns", "rows", "step").Require("columns").Integer, map["rows"]?.Integer ?? 1, map["step"]?.Pair)
        : new Grid((int)value.Pair.X, (int)value.Pair.Y, null);

    /// <summary>
    /// A row of 5 is 5 by 1, a column of 5 is 1 by 5.
    /// </summary>
    private static Grid Line(Yaml value, bool across)
    {
        var map = (value as YamlMap)?.Only("count", "step");
        var count = (map?.Require("count") ?? value).Integer;
        return new Grid(across ? count : 1, across ? 1 : count, map?["step"]?.Pair);
    }
}
