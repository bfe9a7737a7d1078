/*
 * Makes one pass over a text. Apply takes the tags and changes the look, which is held in two
 * stacks and two flags, and the other characters become letters with the look of that moment. This
 * state belongs to a single reading, so the static Read makes a new instance for each text.
 */
using System.Text;
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>Turns a text and its tags into letters. A tag left open runs to the end.</summary>
internal sealed class Markup(TextStyle style)
{
    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["blue"] = SKColors.Blue,
        ["green"] = SKColors.Green,
        ["grey"] = SKColors.Gray,
        ["orange"] = SKColors.Orange,
        ["red"] = SKColors.Red,
        ["white"] = SKColors.White,
        ["yellow"] = SKColors.Yellow,
    };

    private readonly Stack<SKColor> colors = [];
    private readonly Stack<float> sizes = [];
    private bool bold;
    private bool italic;

    public static List<Letter> Read(TextStyle style) => new Markup(style).Read();

    private List<Letter> Read()
    {
        var text = style.Text;
        // This and the language are settled from the whole text, tags included, before the first
        // letter is made: a single kana at the end makes the language "ja" for the first letter
        // too.
        var eastern = text.Any(character => LineBreaks.IsWide(character));
        var language = text.Any(character => LineBreaks.IsKana(character)) ? "ja" : style.Language;
        var letters = new List<Letter>(text.Length);
        for (var at = 0; at < text.Length;)
        {
            // What Apply refuses is shown as it stands. In "a<b>c" the tag is "b" and reading goes
            // on at c, while "1<2>" keeps all four characters.
            if (style.RichText && text[at] == '<' && text.IndexOf('>', at) is > 0 and var end && Apply(text[(at + 1)..end]))
            {
                at = end + 1;
                continue;
            }

            // A character outside the basic plane takes two chars, so the step is the decoded
            // length. A lone surrogate becomes U+FFFD.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            if (rune.Value == '\r')
                continue;
            // A line feed borrows the glyph of a space but keeps its code, because TextLayout ends
            // a line on it. A tab becomes a plain space.
            var shown = Rune.IsControl(rune) ? ' ' : rune.Value;
            letters.Add(new Letter(
                rune.Value == '\n' ? '\n' : shown,
                Fonts.Find(shown, language, eastern, style.Bold || bold, style.Italic || italic),
                (sizes.TryPeek(out var size) ? size : style.Size) * style.Shrink,
                colors.TryPeek(out var color) ? color : null));
        }

        return letters;
    }

    /// <summary>False if this is no tag of ours.</summary>
    private bool Apply(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["b" or "/b"]:
                // A flag, not a count: one closing tag ends the bold of several opening ones, but
                // not that of the style.
                bold = tag == "b";
                return true;
            case ["i" or "/i"]:
                italic = tag == "i";
                return true;
            case ["color", var value] when TryColor(value.Trim('"'), out var color):
                colors.Push(color);
                return true;
            case ["size", var value] when float.TryParse(value, out var size) && size > 0:
                sizes.Push(size);
                return true;
            // With no colour open this is false, and the tag shows as text.
            case ["/color"]:
                return colors.TryPop(out _);
            case ["/size"]:
                return sizes.TryPop(out _);
            default:
                return false;
        }
    }

    /// <summary>A name, #rgb, #rrggbb or #rrggbbaa. Skia wants the alpha first.</summary>
    private static bool TryColor(string value, out SKColor color) =>
        NamedColors.TryGetValue(value, out color)
        || SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out color);
}
