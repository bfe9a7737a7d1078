/*
 * Turns a line of notes into timed pitches that the synthesiser can play. Parse walks the words
 * once with a running clock in beats, and each note takes the clock's reading as its start, so the
 * notes come out in order of start. Hertz works out each pitch, and a mistake in any word ends the
 * parse with a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TenthDoor.Packer.Sounds;

/// <summary>Notes in a row, written like <c>D4 F#4:0.5 - A3+E4:2 | 440</c>.</summary>
internal sealed partial record Score(IReadOnlyList<Score.Note> Notes, double Beats)
{
    public sealed record Note(double Start, double Beats, double Hertz);

    /// <exception cref="FormatException">The message says what was expected.</exception>
    public static Score Parse(string text)
    {
        var notes = new List<Note>();
        double now = 0, barStart = 0, firstBar = 0;
        int bars = 0;
        foreach (string word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                // A bar is measured when its closing line is read. The first sets the length for
                // the rest, with 0.01 of a beat allowed for rounding.
                if (++bars == 1)
                    firstBar = now;
                else if (Math.Abs(now - barStart - firstBar) > 0.01)
                    throw new FormatException($"expected {firstBar} beats in bar {bars}, as in the first, not {now - barStart}");
                barStart = now;
                continue;
            }

            string[] parts = word.Split(':', 2);
            double beats = 1;
            if (parts.Length == 2 && !(TryNumber(parts[1], out beats) && beats is > 0 and <= 64))
                throw new FormatException($"expected a number of beats after the colon in \"{word}\"");
            // A chord's notes share one start, and a rest only moves the clock: in D4 F#4:0.5 -
            // A3+E4:2 the notes start at 0, 1, 2.5 and 2.5, and the clock ends at 4.5.
            if (parts[0] != "-")
                notes.AddRange(parts[0].Split('+').Select(pitch => new Note(now, beats, Hertz(pitch))));
            now += beats;
        }

        return notes.Count > 0 ? new Score(notes, now) : throw new FormatException("expected at least one note");
    }

    /// <summary>Reads a note name (A4 is 440 Hz, in equal temperament) or a frequency.</summary>
    public static double Hertz(string pitch)
    {
        if (TryNumber(pitch, out double hertz) && hertz is >= 1 and <= 14000)
            return hertz;

        var name = NoteName().Match(pitch);
        if (!name.Success)
            throw new FormatException($"expected a note such as C4, F#3 or Bb5, or 1 to 14000 hertz, not \"{pitch}\"");

        int accidental = name.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // A letter's place in the string is its semitones above C, so Bb5 is 11 - 1 + 12 = 22
        // above C4, or 13 above A4: about 932 Hz.
        int fromC4 = "C.D.EF.G.A.B".IndexOf(pitch[0]) + accidental + 12 * (pitch[^1] - '4');
        return 440 * Math.Pow(2, (fromC4 - 9) / 12.0);
    }

    public static bool TryNumber(string text, out double number) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    [GeneratedRegex("^([A-G])([#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
