/*
 * Reads a colour from a name, hex digits or a list of numbers into four floats from 0 to 1. Short
 * hex digits count double, so "#f80" equals "#ff8800".
 */
using System.Globalization;

namespace TenthDoor.Packer;

internal static class Colours
{
    /// <summary>Red, green, blue and alpha.</summary>
    public static float[] Read(Yaml value) => (value as YamlScalar)?.Value switch
    {
        "white" => [1, 1, 1, 1],
        "black" => [0, 0, 0, 1],
        "clear" => [0, 0, 0, 0],
        ['#', .. var digits] when digits.Length is 3 or 4 or 6 or 8 && digits.All(char.IsAsciiHexDigit) => Opaque(
            [.. digits.Chunk(digits.Length > 4 ? 2 : 1)
                .Select(pair => int.Parse([pair[0], pair[^1]], NumberStyles.HexNumber) / 255f)]),
        null when value.Numbers is { Length: 3 or 4 } parts && parts.All(part => part is >= 0 and <= 1) => Opaque(parts),
        _ => throw value.Expected("a colour, as \"#rrggbb\" or [r, g, b] from 0 to 1"),
    };

    /// <summary>
    /// Three parts get an alpha of 1; four already have their own.
    /// </summary>
    private static float[] Opaque(float[] parts) => parts.Length == 3 ? [.. parts, 1] : parts;
}
