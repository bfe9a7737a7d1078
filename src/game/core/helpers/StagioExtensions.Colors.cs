/*
 * Colours graphics and makes colours from text or at random. The colour setters leave the
 * conversion to V_SDK.Tools, while ToColorHex parses by itself and answers unreadable text with a
 * colour instead of an exception.
 */
using System.Buffers;

public static partial class StagioExtensions
{
    /// <summary>The alpha runs from 0 to 255.</summary>
    public static void SetAlpha(this Graphic graphic, int alpha) => graphic.Alpha = alpha / 255f;

    public static void SetColor(this Graphic graphic, float r, float g, float b, float a = 1) =>
        graphic.Color = V_SDK.Tools.GetColorFloat(r, g, b, a);

    public static void SetColor255(this Graphic graphic, int r, int g, int b, int a = 255) =>
        graphic.Color = V_SDK.Tools.GetColor255(r, g, b, a);

    public static void SetColorHex(this Graphic graphic, string strHexColor) =>
        graphic.Color = V_SDK.Tools.GetColorHex(strHexColor);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or an HTML colour name; anything else gives transparent black.</summary>
    public static Color ToColorHex(this string? strHexColor)
    {
        if (strHexColor is not ['#', .. { Length: 6 or 8 } digits])
        {
            // An unknown name has all four channels at 0. "#fff" ends here too, as it has neither
            // six nor eight digits.
            var named = System.Drawing.Color.FromName(strHexColor ?? "");
            return Color.FromBytes(named.R, named.G, named.B, named.A);
        }

        // Alpha starts at 255 because six digits fill only three bytes: "#ff8000" gives 255, 128,
        // 0, 255.
        Span<byte> channels = [0, 0, 0, 255];
        return Convert.FromHexString(digits, channels, out _, out _) == OperationStatus.Done
            ? Color.FromBytes(channels[0], channels[1], channels[2], channels[3])
            : Color.Clear;
    }

    /// <summary>A light tint: one channel full, one at 200, the third in between.</summary>
    public static Color SetRandomColor(this Image image)
    {
        const float Lowest = 200 / 255f;
        // The shuffle decides which of red, green and blue gets which value.
        var channels = V_SDK.Tools.RandomSortList([Dice.Range(Lowest, 1f), 1, Lowest]);
        return image.Color = new Color(channels[0], channels[1], channels[2]);
    }
}
