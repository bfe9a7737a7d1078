using System.Text;
using System.Text.RegularExpressions;

namespace TenthDoor.Engine;

/// <summary>
/// A text that appears letter by letter. Its rich tags are always whole and paired, and take no time; an opening quote waits
/// for its first letter.
/// </summary>
internal sealed partial class TypedText(string text)
{
    private const string Scrambles = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghkmnpqrstuvwxyz0123456789";

    private readonly (string Text, bool IsTag)[] pieces =
        [.. Piece().Matches(text).Select(piece => (piece.Value, piece.Groups[1].Success))];

    /// <param name="scramble">Random letters stand in for those not typed yet.</param>
    /// <param name="least">The letters shown however little has been typed.</param>
    public string At(float share, bool scramble, int least = 0)
    {
        var lettersLeft = Math.Max(least, (int)(share * pieces.Count(piece => !piece.IsTag) + 0.001f));
        var shown = new StringBuilder();
        foreach (var (piece, isTag) in pieces)
        {
            if (isTag || lettersLeft-- > 0) shown.Append(piece);
            else if (scramble) shown.Append(Scrambles[Dice.Range(0, Scrambles.Length)]);
        }

        return shown.ToString();
    }

    // An opening quote or bracket comes with the letter after it: alone, it reads as a stray mark.
    [GeneratedRegex(@"(</?[a-zA-Z]+(?:=[^<>]*)?>)|[""'“‘「『(（]*(?:[\uD800-\uDBFF][\uDC00-\uDFFF]|.)", RegexOptions.Singleline)]
    private static partial Regex Piece();
}
