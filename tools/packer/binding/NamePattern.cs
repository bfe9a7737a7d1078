/*
 * Interprets written names: Unroll expands number ranges, Fits compares wildcards, and Matches
 * tests a node together with its ancestors.
 */
using System.Globalization;
using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace TenthDoor.Packer;

/// <summary>A node's name as content writes it: perhaps with wildcards, perhaps after some of its ancestors' names.</summary>
internal sealed partial class NamePattern(string text)
{
    /// <summary>
    /// The last step is for the node itself, those before it for ancestors, outermost first.
    /// </summary>
    private readonly string[] steps = text.Split('/');

    public static bool Spreads(string text) => text.AsSpan().ContainsAny('*', '?') || Range().IsMatch(text);

    /// <summary>The names of a range such as <c>key1..5</c>; any other name alone.</summary>
    public static IEnumerable<Yaml> Unroll(Yaml name)
    {
        // Only the first range in a name is unrolled.
        if (name is not YamlScalar || Range().Match(name.Text) is not { Success: true } range)
            return [name];

        var (first, last) = (Number("first"), Number("last"));
        // A leading zero sets the width: "08..10" gives 08, 09, 10, while a lone "0" pads nothing.
        var digits = range.Groups["first"].Value is ['0', _, ..] padded ? padded.Length : 1;
        // Counts down as well: 5..3 gives 5, 4, 3, and equal ends give one name.
        return Enumerable.Range(0, Math.Abs(last - first) + 1).Select(step => first + step * Math.Sign(last - first))
            .Select(number =>
                name.With(name.Text[..range.Index] + $"{number}".PadLeft(digits, '0') + name.Text[(range.Index + range.Length)..]));

        int Number(string group) => int.Parse(range.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Case counts. Wildcards pass over names with '~', which only the exact text matches.
    /// </summary>
    public static bool Fits(string pattern, string name) =>
        pattern == name || (pattern.AsSpan().ContainsAny('*', '?') && !name.Contains('~')
            && FileSystemName.MatchesSimpleExpression(pattern, name, false));

    /// <summary>A key that sorts <c>key2</c> before <c>key10</c>.</summary>
    public static string NaturalKey(string name) => Digits().Replace(name, digits => digits.Value.PadLeft(10, '0'));

    public static List<NodeModel> InNaturalOrder(IEnumerable<NodeModel> nodes) =>
        [.. nodes.OrderBy(node => NaturalKey(node.FirstName), StringComparer.Ordinal)];

    public bool Matches(NodeModel node)
    {
        if (!Fits(steps[^1], node))
            return false;

        // Climbs towards the root and moves to the next step only on a fit, so ancestors may be
        // skipped: "a/c" matches a node at a/b/c.
        var step = steps.Length - 2;
        for (var above = node.Parent; above is not null && step >= 0; above = above.Parent)
            step -= Fits(steps[step], above) ? 1 : 0;
        return step < 0;
    }

    /// <summary>
    /// A renamed node still answers to its first name.
    /// </summary>
    private static bool Fits(string pattern, NodeModel node) => Fits(pattern, node.Name) || Fits(pattern, node.FirstName);

    /// <summary>
    /// Four digits at most keep the numbers within int and a range within 10,000 names.
    /// </summary>
    [GeneratedRegex(@"(?<first>\d{1,4})\.\.(?<last>\d{1,4})")]
    private static partial Regex Range();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
