using System.Globalization;

namespace TenthDoor.Packer;

/// <summary>
/// A YAML value that knows its line. Every accessor throws a <see cref="ContentException"/> that says what was expected.
/// </summary>
public abstract class Yaml(Place place)
{
    public Place Place { get; } = place;

    /// <summary>Nothing was written, or <c>~</c>.</summary>
    public bool IsNull => this is YamlScalar { IsQuoted: false, Value: "" or "~" or "null" };

    public string Text => this is YamlScalar scalar ? IsNull ? "" : scalar.Value : throw Expected("a single value");

    public float Number => TryNumber(Text, out var number) ? number : throw Expected("a number");

    public int Integer => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw Expected("an integer");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Expected("true or false");

    /// <summary>Nothing is the empty map.</summary>
    public YamlMap Map => this as YamlMap ?? (IsNull ? new YamlMap(Place, []) : throw Expected("a map of keys and values"));

    /// <summary>Nothing is the empty list, and anything but a list is a list of one.</summary>
    public IReadOnlyList<Yaml> Items => this is YamlList list ? list.Elements : IsNull ? [] : [this];

    /// <summary>A list of numbers, or one text with commas or blanks between them.</summary>
    public float[] Numbers => this is YamlList list ? [.. list.Elements.Select(element => element.Number)]
        : ParseNumbers(Text) ?? throw Expected("numbers, as [x, y]");

    public Vector2 Pair => Numbers switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw Expected("two numbers, as [x, y]"),
    };

    public static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    public static float[]? ParseNumbers(string text)
    {
        var parts = text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        return parts.Index().All(part => TryNumber(part.Item, out numbers[part.Index])) ? numbers : null;
    }

    public ContentException Mistake(string message) => new(Place, message);

    public ContentException Expected(string what) => Mistake($"expected {what}, but found {this}");

    /// <summary>A text that counts as written on this line.</summary>
    public YamlScalar With(string text) => new(Place, text);

    /// <summary>The choice that this value names, whatever its case.</summary>
    public T OneOf<T>(string what, IEnumerable<KeyValuePair<string, T>> choices)
    {
        foreach (var (name, choice) in choices)
        {
            if (name.Equals(Text, StringComparison.OrdinalIgnoreCase))
                return choice;
        }

        throw Mistake($"unknown {what} '{Text}'{Spelling.Suggest(Text, choices.Select(choice => choice.Key))}");
    }

    public Enum EnumOf(Type type) =>
        OneOf(type.Name, Enum.GetNames(type).Select(name => KeyValuePair.Create(name, (Enum)Enum.Parse(type, name))));
}
