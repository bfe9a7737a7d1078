/*
 * Decides from two neighbouring code points whether a line may end between them; Markup also uses
 * its ranges to pick a font and a language.
 */
namespace TenthDoor.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;)]}%’”…‥—、。，．！？：；）］｝〉》」』】〕・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";
    private const string NeverLast = "([{‘“（［｛〈《「『【〔";

    /// <summary>Whether a character is Chinese or Japanese, their punctuation included.</summary>
    public static bool IsWide(int code) =>
        code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsKana(int code) => code is >= 0x3041 and <= 0x30FA;

    public static bool Between(int before, int after)
    {
        // Spaces stay at the end of the line they follow, so in "a  b" the only break is the one
        // before the b.
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (Holds(NeverFirst, after) || Holds(NeverLast, before))
            return false;
        return IsWide(before) || IsWide(after) || before is '-' or '—';
    }

    private static bool Holds(string characters, int code) => code <= char.MaxValue && characters.Contains((char)code);
}
