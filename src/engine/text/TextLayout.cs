using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>A text broken into lines. It never changes, so the renderer compares layouts by reference.</summary>
internal sealed class TextLayout
{
    // In ems, and the same for every face, so that a translation takes the same room on every system.
    private const float LineHeight = 1.3f;
    private const float Baseline = 1f;

    /// <summary>What rounding may add to a length, in units.</summary>
    public const float Slack = 0.05f;

    private readonly TextStyle style;
    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];

    public TextLayout(TextStyle style, float wrapWidth)
    {
        this.style = style;
        letters = Markup.Read(style);
        var top = 0f;
        for (var start = 0; start < letters.Count;)
        {
            var line = Measure(start, LineEnd(start, wrapWidth), top);
            lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), top + line.Em * LineHeight);
            top += line.Em * LineHeight * style.LineSpacing;
            Em = MathF.Max(Em, line.Em);
            start = line.Next;
        }
    }

    public Vector2 Size { get; }

    /// <summary>The size of the largest letter.</summary>
    public float Em { get; }

    public int LineCount => lines.Count;

    public bool HasMissingGlyphs => letters.Any(letter => letter.Glyph.Id == 0);

    public IEnumerable<string> Lines => lines.Select(line =>
        string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code))));

    /// <summary>The share of the spare room that lies left of the text and above it.</summary>
    public Vector2 Lean => new((int)style.Alignment % 3 / 2f, (int)style.Alignment / 3 / 2f);

    /// <summary>Glyphs ready to draw, y down from the top left corner of <see cref="Size"/>.</summary>
    public List<(SKTextBlob Glyphs, SKColor? Color)> Runs => field ??= [.. lines.SelectMany(RunsOf)];

    /// <summary>The blank above the first line and below the last may stick out.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + Slack && Size.Y - Em * (LineHeight - 1) <= box.Y + Slack;

    private int LineEnd(int start, float wrapWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var at = start; at < letters.Count; at++)
        {
            var code = letters[at].Code;
            if (code == '\n')
                return at + 1;
            if (at > start && LineBreaks.Between(letters[at - 1].Code, code))
                lastBreak = at;
            width += letters[at].Advance;
            if (width > wrapWidth + Slack && code != ' ' && at > start)
                return lastBreak > start ? lastBreak : at;
        }

        return letters.Count;
    }

    private Line Measure(int start, int next, float top)
    {
        var end = next;
        while (end > start && letters[end - 1].Code is ' ' or '\n')
            end--;
        var (width, em) = (0f, letters[start].Size);
        for (var at = start; at < end; at++)
            (width, em) = (width + letters[at].Advance, MathF.Max(em, letters[at].Size));
        return new Line(start, end, next, width, em, top);
    }

    private IEnumerable<(SKTextBlob, SKColor?)> RunsOf(Line line)
    {
        var x = (Size.X - line.Width) * Lean.X;
        for (var at = line.Start; at < line.End;)
        {
            var first = letters[at];
            List<ushort> ids = [];
            List<float> places = [];
            for (; at < line.End && LookAlike(first, letters[at]); at++)
            {
                ids.Add(letters[at].Glyph.Id);
                places.Add(x);
                x += letters[at].Advance;
            }

            using var font = Fonts.FontFor(first.Glyph, first.Size);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun([.. ids], font, [.. places], line.Top + line.Em * Baseline);
            yield return (builder.Build()!, first.Color);
        }
    }

    private static bool LookAlike(Letter a, Letter b) =>
        a.Glyph.Face == b.Glyph.Face && a.Glyph.Slanted == b.Glyph.Slanted && a.Size == b.Size && a.Color == b.Color;

    /// <summary>Letters from Start to End show; those from End to Next are trailing blanks.</summary>
    private readonly record struct Line(int Start, int End, int Next, float Width, float Em, float Top);
}
