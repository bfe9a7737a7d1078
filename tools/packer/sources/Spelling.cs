/*
 * Ends messages about unknown names: Suggest ranks the known names by Distance, an edit distance
 * that ignores case, and lists them only when none is close enough.
 */
namespace TenthDoor.Packer;

public static class Spelling
{
    private const int MostListed = 14;

    /// <summary>The end of a message about an unknown name: the nearest known one, else all of them if they are few.</summary>
    public static string Suggest(string name, IEnumerable<string> known)
    {
        var names = known.Distinct().ToList();
        var nearest = names.MinBy(candidate => Distance(name, candidate));
        // The limit grows with the name: 5 letters allow 2 edits, 12 letters allow 4.
        if (nearest is not null && Distance(name, nearest) <= Math.Max(2, name.Length / 3))
            return $"; did you mean '{nearest}'?";
        return names.Count is > 0 and <= MostListed ? $"; expected one of: {string.Join(", ", names)}" : "";
    }

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            // One row serves the whole table, so diagonal keeps the previous letter's value before
            // it is overwritten.
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
