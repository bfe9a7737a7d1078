using YamlDotNet.RepresentationModel;

namespace TenthDoor.Packer.Sounds;

/// <summary>Turns YAML into a recipe.</summary>
/// <param name="find">Gives the recipe that <c>like</c> names, or null.</param>
/// <param name="names">The names that <c>like</c> may use.</param>
/// <param name="report">Takes the line of each mistake, and what was expected there.</param>
internal sealed class RecipeReader(Func<string, Recipe?> find, IEnumerable<string> names, Action<int, string> report)
{
    private const int LongestSeconds = 300;

    private static readonly string[] NoteKeys = ["to", "length", "attack", "release", "width", "rate", "vibrato"];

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

    private int mistakes;

    /// <summary>The recipe, or null when it has a mistake.</summary>
    public Recipe? Read(YamlNode node)
    {
        int before = mistakes;
        var recipe = Layer(node, outermost: true);
        if (LastStart(recipe) > LongestSeconds)
            Report(node, $"expected a sound of at most {LongestSeconds} seconds");
        return mistakes == before ? recipe : null;
    }

    private static double LastStart(Recipe recipe) => recipe.At + 60 / recipe.Tempo *
        ((recipe.Repeat - 1) * recipe.Every + (recipe.Score?.Beats ?? recipe.Layers.Select(LastStart).DefaultIfEmpty().Max()));

    private static bool IsSource(string key) => key is "like" or "layers" || Instruments.All.ContainsKey(key);

    private static string Listed(IEnumerable<string> words) => string.Join(", ", words.Distinct().Order(StringComparer.Ordinal));

    private Recipe Layer(YamlNode node, bool outermost = false)
    {
        var recipe = new Recipe();
        if (node is not YamlMappingNode map)
        {
            Report(node, "expected a recipe, such as { like: click }");
            return recipe;
        }

        string[] keys = [.. map.Children.Keys.Select(key => key.ToString())];
        int before = mistakes;
        foreach (var (key, value) in map)
        {
            try
            {
                recipe = Set(recipe, key.ToString(), value);
            }
            catch (FormatException fault)
            {
                Report(key, fault.Message);
            }
        }

        if (mistakes > before)
            return recipe;

        if (keys.Count(IsSource) != 1)
            Report(node, $"expected exactly one of like, layers or an instrument ({Listed(Instruments.All.Keys)})");
        else if (recipe.Score is null && keys.FirstOrDefault(NoteKeys.Contains) is { } noteKey)
            Report(node, $"expected an instrument beside \"{noteKey}\"; use tempo or pitch to change a whole recipe");
        else if (recipe is { Repeat: > 1, Every: 0, Score: null })
            Report(node, "expected \"every\" beside \"repeat\"");
        else if (recipe.Loop is not null && !outermost)
            Report(node, "expected \"loop\" on the whole sound, not on a layer");

        return recipe is { Every: 0, Score: { } score } ? recipe with { Every = score.Beats } : recipe;
    }

    private Recipe Set(Recipe recipe, string key, YamlNode value)
    {
        if (key == "layers")
        {
            return value is YamlSequenceNode { Children.Count: > 0 } layers
                ? recipe with { Layers = [.. layers.Select(layer => Layer(layer))] }
                : throw new FormatException("expected a list of recipes under \"layers\"");
        }

        string text = (value as YamlScalarNode)?.Value ?? throw new FormatException($"expected a single value for \"{key}\"");
        if (key == "like")
        {
            var borrowed = find(text) ?? throw new FormatException(
                $"expected a recipe that exists and does not use this one, not \"{text}\": {Listed(names)}");
            return recipe with { Layers = [borrowed], Borrowed = true };
        }

        if (key == "to")
            return recipe with { To = Score.Hertz(text) };
        if (Instruments.All.ContainsKey(key))
            return recipe with { Instrument = key, Score = Score.Parse(text) };
        if (!Numbers.TryGetValue(key, out var number))
            throw new FormatException($"expected like, layers, to, {Listed(Numbers.Keys.Concat(Instruments.All.Keys))}, not \"{key}\"");

        return Score.TryNumber(text, out double amount) && amount >= number.Least && amount <= number.Most
            ? number.Set(recipe, amount)
            : throw new FormatException($"expected a number from {number.Least} to {number.Most} for \"{key}\", not \"{text}\"");
    }

    private void Report(YamlNode node, string message)
    {
        mistakes++;
        report((int)node.Start.Line, message);
    }
}
