using System.Collections.Concurrent;
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>Finds, among the system's fonts, a face for each character.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    // Serif faces first, then plain ones. Each list names faces that every copy of Windows and macOS has, so that the system
    // never picks one itself: it might give kanji their Chinese forms. Windows has Yu Mincho only with Japanese fonts added.
    private static readonly string[] Latin = ["Noto Serif", "Georgia", "DejaVu Serif", "Liberation Serif", "Times New Roman"];

    private static readonly string[] Chinese =
        ["Noto Serif CJK SC", "Songti SC", "SimSun", "Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];

    private static readonly string[] Japanese =
        ["Noto Serif CJK JP", "Hiragino Mincho ProN", "Yu Mincho", "Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic", "MS Gothic"];

    private static readonly ConcurrentDictionary<(string[] Families, bool Bold, bool Italic), SKTypeface?> Faces = [];
    private static readonly ConcurrentDictionary<(int Code, string[] Families, bool Bold, bool Italic), Glyph> Glyphs = [];
    private static bool warned;

    /// <summary>"zh", "en" or "ja". Chinese and Japanese share characters but draw them differently.</summary>
    public static string Language
    {
        get => Stage.Current.Service<Choice>().Language;
        set => Stage.Current.Service<Choice>().Language = value;
    }

    /// <summary>Reads the system's font list, which is slow, so a host may do it early on another thread.</summary>
    public static void Warm() => Find('a', "en", eastern: false, bold: false, italic: false);

    /// <param name="eastern">Whether the character stands in Chinese or Japanese text, which has its own quotes and dashes.</param>
    internal static Glyph Find(int code, string language, bool eastern, bool bold, bool italic)
    {
        var wide = LineBreaks.IsWide(code) || (eastern && code is >= 0x2014 and <= 0x2026);
        var families = !wide ? Latin : language == "ja" ? Japanese : Chinese;
        return Glyphs.GetOrAdd((code, families, bold, italic), static key => Load(key.Code, key.Families, key.Bold, key.Italic));
    }

    internal static SKFont FontFor(Glyph glyph, float size) => new(glyph.Face, size, skewX: glyph.Slanted ? -0.2f : 0)
    {
        // Unhinted, so that a line is equally wide at every window size.
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    private static Glyph Load(int code, string[] families, bool bold, bool italic)
    {
        var face = Face(families, bold, italic);
        if (face is null || IdIn(face, code) == 0)
            face = SKFontManager.Default.MatchCharacter(null, StyleOf(bold, italic), null, code) ?? face ?? SKTypeface.Default;

        var glyph = new Glyph(face, IdIn(face, code), 0, italic && !face.IsItalic);
        if (glyph.Id == 0 && families != Latin && !warned)
        {
            warned = true;
            Journal.Warning("No Chinese or Japanese font is installed, so some text shows as boxes.");
        }

        using var font = FontFor(glyph, MeasuringSize);
        return glyph with { Advance = font.GetGlyphWidths([glyph.Id])[0] / MeasuringSize };
    }

    private static ushort IdIn(SKTypeface face, int code)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(code);
    }

    private static SKTypeface? Face(string[] families, bool bold, bool italic) => Faces.GetOrAdd(
        (families, bold, italic),
        _ => families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(bold, italic)))
            .FirstOrDefault(face => face is not null));

    private static SKFontStyle StyleOf(bool bold, bool italic) =>
        bold ? (italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold) : (italic ? SKFontStyle.Italic : SKFontStyle.Normal);

    private sealed class Choice
    {
        public string Language { get; set; } = Device.IsChinese ? "zh" : Device.Language == DeviceLanguage.Japanese ? "ja" : "en";
    }
}
