using System.Text.RegularExpressions;

namespace TenthDoor.Packer;

/// <summary>The ids that the content defines, each with the place that does so.</summary>
public sealed partial class KnownIds
{
    private readonly Dictionary<(string Kind, string Id), Place> places = [];

    public IEnumerable<string> Of(IdKind kind) => Of($"{kind}");

    /// <summary>Every id with its kind and the place that defines it.</summary>
    internal IEnumerable<(string Kind, string Id, Place Place)> All => places.Select(entry => (entry.Key.Kind, entry.Key.Id, entry.Value));

    public bool Contains(IdKind kind, string id) => places.ContainsKey(($"{kind}", id));

    /// <summary>The kind that an id's shape tells, if it has a known one.</summary>
    public static IdKind KindOf(string id) =>
        Shapes().Match(id).Groups.Values.Skip(1).FirstOrDefault(group => group.Success) is { } shape
            ? Enum.Parse<IdKind>(shape.Name)
            : IdKind.Unchecked;

    internal void Define(IdKind kind, Yaml id) => Define($"{kind}", id);

    internal void Define(string kind, Yaml id)
    {
        if (!places.TryAdd((kind, id.Text), id.Place))
            throw id.Mistake(Twice(kind, id.Text, places[(kind, id.Text)]));
    }

    internal static string Twice(string kind, string id, Place first) => $"the {kind.ToLowerInvariant()} '{id}' is already defined at {first}";

    /// <param name="kind">Without one, the kind is told from the id's shape, if it has a known one.</param>
    internal void Check(IdKind? kind, Yaml id, Report report)
    {
        kind ??= KindOf(id.Text);
        if (kind != IdKind.Unchecked)
            Check($"{kind}", id, report);
    }

    internal void Check(string kind, Yaml id, Report report)
    {
        if (id.Text != "" && !places.ContainsKey((kind, id.Text)))
            report.Unknown(id.Place, $"no {kind.ToLowerInvariant()} '{id.Text}' is defined{Spelling.Suggest(id.Text, Of(kind))}");
    }

    [GeneratedRegex(@"^(?:(?<Sound>(?:sound|BGM)_\w+)|(?<Item>QZ_M[\d_]+Item_\d+)|(?<Text>TopTips_\w+)|(?<Dialogue>C\d{3,}))$")]
    private static partial Regex Shapes();

    private IEnumerable<string> Of(string kind) => places.Keys.Where(key => key.Kind == kind).Select(key => key.Id);
}
