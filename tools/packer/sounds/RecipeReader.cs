/*
 * Reads a YAML map key by key into an immutable Recipe, then checks how the keys go together. Read
 * calls Layer, which passes each entry to Set; Set calls Layer again for nested layers and asks
 * the finder for borrowed recipes. Set throws FormatException for a bad entry, and Layer reports
 * it and goes on, so one reading can show several mistakes. A recipe with mistakes still comes
 * back half filled from Layer, and only the mistake count tells Read to turn it into null.
 */
namespace TenthDoor.Packer.Sounds;

/// <summary>Turns YAML into a recipe.</summary>
/// <param name="find">Gives the recipe that <c>like</c> names, or null.</param>
/// <param name="names">The names that <c>like</c> may use.</param>
/// <param name="report">Takes the mistakes.</param>
internal sealed class RecipeReader(Func<string, Recipe?> find, IEnumerable<string> names, Report report)
{
    private const int LongestSeconds = 300;

    /// <summary>
    /// These shape single notes, so Layer refuses them beside like or layers. A new key of this
    /// kind belongs here as well as among the numbers; "to" is absent there because it is read as a
    /// pitch.
    /// </summary>
    private static readonly string[] NoteKeys = ["to", "length", "attack", "release", "width", "rate", "vibrato"];

    /// <summary>
    /// Both bounds are allowed values. Some keep later sums sound: tempo is a divisor, and "every"
    /// cannot be given as 0, which therefore means that it was left out. The cast for "repeat"
    /// drops a fraction, so 2.7 becomes 2.
    /// </summary>
    private static readonly Dictionary<string, (double Least, double Most, Func<Recipe, double, Recipe> Set)> Numbers = new()
    {
        ["length"] = (0.001, 200, (recipe, value) => recipe with { Length = value }),
        ["attack"] = (0, 60, (recipe, value) => recipe with { Attack = value }),
        ["release"] = (0, 60, (recipe, value) => recipe with { Release = value }),
        ["width"] = (0.05, 6, (recipe, value) => recipe with { Width = value }),
        ["rate"] = (1, 5000, (recipe, value) => recipe with { Rate = value }),
        ["vibrato"] = (0, 12, (recipe, value) => recipe with { Vibrato = value }),
        ["at"] = (0, 400, (recipe, value) => recipe with { At = value }),
        ["level"] = (-50, 12, (recipe, value) => recipe with { Level = value }),
        ["pitch"] = (-36, 36, (recipe, value) => recipe with { Pitch = value }),
        ["tempo"] = (10, 600, (recipe, value) => recipe with { Tempo = value }),
        ["repeat"] = (1, 500, (recipe, value) => recipe with { Repeat = (int)value }),
        ["every"] = (0.001, 200, (recipe, value) => recipe with { Every = value }),
        ["scatter"] = (0, 1, (recipe, value) => recipe with { Scatter = value }),
        ["vary"] = (0, 24, (recipe, value) => recipe with { Vary = value }),
        ["fade"] = (-40, 40, (recipe, value) => recipe with { Fade = value }),
        ["below"] = (40, 14000, (recipe, value) => recipe with { Below = value }),
        ["above"] = (20, 10000, (recipe, value) => recipe with { Above = value }),
        ["flutter"] = (0.05, 200, (recipe, value) => recipe with { Flutter = value }),
        ["room"] = (0, 1, (recipe, value) => recipe with { Room = value }),
        ["loop"] = (1, 400, (recipe, value) => recipe with { Loop = value }),
    };

    /// <summary>
    /// Counts over the reader's whole life and is never reset, so callers compare it with its value
    /// from before.
    /// </summary>
    private int mistakes;

    /// <summary>
    /// Used for spelling suggestions; new numbers and instruments join by themselves.
    /// </summary>
    private static string[] Keys => ["like", "layers", "to", .. Numbers.Keys, .. Instruments.All.Keys];

    /// <summary>The recipe, or null when it has a mistake.</summary>
    public Recipe? Read(Yaml node)
    {
        int before = mistakes;
        var recipe = Layer(node, outermost: true);
        if (LastStart(recipe) > LongestSeconds)
            Report(node, $"expected a sound of at most {LongestSeconds} seconds");
        return mistakes == before ? recipe : null;
    }

    /// <summary>
    /// Seconds from the start to the end of the last repeat's beats. Layers count in the beats of
    /// the recipe around them, so their result is scaled by its tempo, while a recipe's own "at" is
    /// not scaled by its own. With at 2, tempo 120, repeat 4, every 1.5 and a score of 1 beat: 2 +
    /// 0.5 * (3 * 1.5 + 1) = 4.75. Without score or layers the inner part is 0.
    /// </summary>
    private static double LastStart(Recipe recipe) => recipe.At + 60 / recipe.Tempo *
        ((recipe.Repeat - 1) * recipe.Every + (recipe.Score?.Beats ?? recipe.Layers.Select(LastStart).DefaultIfEmpty().Max()));

    private static bool IsSource(string key) => key is "like" or "layers" || Instruments.All.ContainsKey(key);

    private Recipe Layer(Yaml node, bool outermost = false)
    {
        var recipe = new Recipe();
        if (node is not YamlMap map)
        {
            Report(node, "expected a recipe, such as { like: click }");
            return recipe;
        }

        string[] keys = [.. map.Entries.Select(entry => entry.Key.Value)];
        int before = mistakes;
        foreach (var (key, value) in map.Entries)
        {
            try
            {
                recipe = Set(recipe, key.Value, value);
            }
            catch (FormatException fault)
            {
                Report(key, fault.Message);
            }
        }

        // The checks below would mislead after a mistake: a score that failed to parse leaves
        // Score null, and a "length" beside it would seem to lack an instrument.
        if (mistakes > before)
            return recipe;

        if (keys.Count(IsSource) != 1)
            Report(node, $"expected exactly one of like, layers or an instrument ({string.Join(", ", Instruments.All.Keys)})");
        else if (recipe.Score is null && keys.FirstOrDefault(NoteKeys.Contains) is { } noteKey)
            Report(node, $"expected an instrument beside \"{noteKey}\"; use tempo or pitch to change a whole recipe");
        else if (recipe is { Repeat: > 1, Every: 0, Score: null })
            Report(node, "expected \"every\" beside \"repeat\"");
        else if (recipe.Loop is not null && !outermost)
            Report(node, "expected \"loop\" on the whole sound, not on a layer");

        // Repeats of a score follow end to end unless "every" is given. Layers have no such
        // default, hence the demand for "every" above.
        return recipe is { Every: 0, Score: { } score } ? recipe with { Every = score.Beats } : recipe;
    }

    private Recipe Set(Recipe recipe, string key, Yaml value)
    {
        if (key == "layers")
        {
            // The pattern needs at least one element, so an empty list is refused too. Mistakes
            // inside a layer are reported there and do not throw here.
            return value is YamlList { Elements: [_, ..] layers }
                ? recipe with { Layers = [.. layers.Select(layer => Layer(layer))] }
                : throw new FormatException("expected a list of recipes under \"layers\"");
        }

        string text = (value as YamlScalar)?.Value ?? throw new FormatException($"expected a single value for \"{key}\"");
        if (key == "like")
        {
            // The finder gives null in two cases, told apart by the names: a known name means that
            // the recipe leads back to itself, any other is unknown.
            var borrowed = find(text) ?? throw new FormatException(names.Contains(text)
                ? $"'{text}' cannot be made from itself"
                : $"unknown recipe '{text}'{Spelling.Suggest(text, names)}");
            return recipe with { Layers = [borrowed], Borrowed = true };
        }

        if (key == "to")
            return recipe with { To = Score.Hertz(text) };
        if (Instruments.All.ContainsKey(key))
            return recipe with { Instrument = key, Score = Score.Parse(text) };
        if (!Numbers.TryGetValue(key, out var number))
            throw new FormatException($"unknown key '{key}'{Spelling.Suggest(key, Keys)}");

        // NaN fails both comparisons, so it is refused like a number out of range.
        return Score.TryNumber(text, out double amount) && amount >= number.Least && amount <= number.Most
            ? number.Set(recipe, amount)
            : throw new FormatException($"expected a number from {number.Least} to {number.Most} for \"{key}\", not \"{text}\"");
    }

    private void Report(Yaml node, string message)
    {
        mistakes++;
        report.Error(node.Place, message);
    }
}
