/*
 * Fills variables into YAML and decides which parts of it stand. Fill walks lists and maps down to
 * their scalars, where FillText and ValueOf look names up in Values; a null result travels back up
 * and removes the entry, element or text that needed it. The record is immutable, so With and
 * Counting return a new set that the caller must use. Filling can happen in two passes: with
 * KeepsCounters set, unknown counters stay written out for a later pass that knows them.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;

namespace TenthDoor.Packer;

/// <summary>The values that <c>$name</c> stands for. A null value is an optional parameter that was not given.</summary>
/// <param name="KeepsCounters">Leaves unknown counters as they are, for a piece to fill in when it repeats something.</param>
internal sealed partial record Variables(ImmutableDictionary<string, Yaml?> Values, bool KeepsCounters = false)
{
    public static readonly string[] Counters = ["index", "number", "row", "column", "each"];

    private static readonly string[] Surroundings = ["view", "room", "chapter", .. Counters];

    public static Variables None { get; } = new(ImmutableDictionary<string, Yaml?>.Empty);

    /// <summary>What a piece sees of the place where it is used.</summary>
    public Variables ForPiece => Only(Surroundings) with { KeepsCounters = false };

    public Variables With(string name, Yaml? value) => this with { Values = Values.SetItem(name, value) };

    /// <summary>
    /// index counts from 0 and number from 1, so index 2 goes with number 3.
    /// </summary>
    public Variables Counting(Yaml at, int index, IReadOnlyList<Yaml>? each)
    {
        var counted = With("index", at.With($"{index}")).With("number", at.With($"{index + 1}"));
        return each is null ? counted
            : counted.With("each", index < each.Count ? each[index] : throw at.Mistake($"'each' has only {each.Count} elements"));
    }

    /// <summary>Whether a map's <c>if</c> and <c>unless</c> let it stand.</summary>
    public bool Allow(YamlMap map) =>
        (map["if"] is not { } wanted || Holds(wanted)) && (map["unless"] is not { } barred || !Holds(barred));

    /// <summary>The value with its variables filled in; null if it is to be dropped.</summary>
    public Yaml? Fill(Yaml? value) => value switch
    {
        YamlScalar scalar when scalar.Value.Contains('$') => FillText(scalar),
        YamlList list => new YamlList(list.Place, [.. list.Elements.SelectMany(FillElement)]),
        YamlMap map => Allow(map) ? new YamlMap(map.Place, [.. Spliced(map).Entries.SelectMany(FillEntry)]) : null,
        _ => value,
    };

    /// <summary>The map without its conditions, and with the entries of each <c>&lt;&lt;</c> in that key's place.</summary>
    public YamlMap Spliced(YamlMap map) => new(map.Place, [.. map.Without("if", "unless").Entries.SelectMany(entry =>
        entry.Key.Value != "<<"
            ? [entry]
            : (this with { KeepsCounters = true }).Fill(entry.Value)?.Items.SelectMany(part => part.Map.Entries) ?? [])]);

    /// <summary>
    /// Matches $$, $name and ${name.key * 2 + 1}; $$ leaves the name group empty.
    /// </summary>
    [GeneratedRegex(@"\$(?:\$|(?<name>[A-Za-z_]\w*)|\{(?<name>\w+)(?:\.(?<key>\w+))?"
        + @"\s*(?:\*\s*(?<times>-?[\d.]+))?\s*(?<add>[+-]\s*[\d.]+)?\})")]
    private static partial Regex Mention();

    private Variables Only(string[] names) => this with { Values = Values.RemoveRange(Values.Keys.Except(names)) };

    /// <summary>
    /// An absent optional, a null, the text false and an empty list do not hold; other values do.
    /// </summary>
    private bool Holds(Yaml condition) =>
        Fill(condition) is { IsNull: false } and not YamlScalar { Value: "false" } and not YamlList { Elements: [] };

    /// <summary>
    /// Dropping either side drops the pair, so a key given an absent optional parameter vanishes
    /// from the map.
    /// </summary>
    private IEnumerable<(YamlScalar, Yaml)> FillEntry((YamlScalar Key, Yaml Value) entry) =>
        Fill(entry.Key) is { } key && Fill(entry.Value) is { } value ? [(key.With(key.Text), value)] : [];

    private IEnumerable<Yaml> FillElement(Yaml element)
    {
        if (element is YamlMap map && map["for"] is { } source)
        {
            var each = Fill(source)?.Items ?? [];
            // The for key is removed before recursing, so the map's conditions are judged afresh
            // for each element with its own counters.
            return each.SelectMany((_, index) => Counting(source, index, each).FillElement(map.Without("for")));
        }

        // A list that came from a variable is spliced in: [a, $more] with more as [b, c] becomes
        // [a, b, c]. A list written in place stays nested.
        return Fill(element) switch
        {
            null => [],
            YamlList list when element is YamlScalar => list.Elements,
            var filled => [filled],
        };
    }

    private Yaml? FillText(YamlScalar text)
    {
        // Text that is one mention and nothing else keeps the value's own form, such as a map or
        // list; mixed text becomes a string.
        if (Mention().Match(text.Value) is var whole && whole.Length == text.Value.Length)
            return ValueOf(whole, text);

        var dropped = false;
        var filled = Mention().Replace(text.Value, mention =>
        {
            var value = ValueOf(mention, text);
            dropped |= value is null;
            return value?.Text ?? "";
        });
        return dropped ? null : new YamlScalar(text.Place, filled, text.IsQuoted);
    }

    private Yaml? ValueOf(Match mention, YamlScalar text)
    {
        var name = mention.Groups["name"].Value;
        if (!Values.TryGetValue(name, out var value))
        {
            // $$ is kept along with counters, since turning it into $ now would let the next pass
            // read it as a variable.
            if (KeepsCounters && (name == "" || Counters.Contains(name)))
                return text.With(mention.Value);
            return name == ""
                ? text.With("$")
                : throw text.Mistake($"unknown variable '${name}'{Spelling.Suggest(name, Values.Keys)}");
        }

        // A value bound earlier may still hold counters, which take their numbers from the current
        // repetition.
        if (!Counters.Contains(name))
            value = Only(Counters).Fill(value);
        if (mention.Groups["key"] is { Success: true } key)
            value = value is not (null or YamlMap) && key.Value == "count"
                ? text.With($"{value.Items.Count}")
                : value?.Map[key.Value];
        if (value is null || (!mention.Groups["times"].Success && !mention.Groups["add"].Success))
            return value;
        // Multiplies before adding: ${index * 20 + 5} at index 2 gives 45.
        return text.With((value.Number * Operand("times", 1) + Operand("add", 0)).ToString(CultureInfo.InvariantCulture));

        float Operand(string group, float otherwise) =>
            mention.Groups[group] is { Success: true } written ? text.With(written.Value.Replace(" ", "")).Number : otherwise;
    }
}
