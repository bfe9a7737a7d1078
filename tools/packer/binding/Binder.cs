/*
 * Turns the written settings of one node's components into RecordModels by recursion over the
 * members' types. BindComponents starts it; BindMembers matches keys to members, Merge joins what
 * was written more than once, and Bind picks a reader by type, which leads back to BindMembers for
 * nested records and to Bind for list items. Names of nodes, pictures, templates and sounds are
 * looked up from the node or through the shared Sources, whose ids must be defined before binding,
 * or they are reported as unknown. Mistakes are thrown, and each component, key, member and list
 * item has its own Attempt, so that one mistake costs only that piece.
 */
using System.Globalization;
using System.Reflection;

namespace TenthDoor.Packer;

/// <summary>Resolves what is written for one node's components into values of their members' types.</summary>
internal sealed partial class Binder(NodeModel node, Binder.Sources sources)
{
    /// <summary>
    /// How many numbers each type takes. Bind, BindList and BindElements all decide by this table
    /// whether a type is a vector, so a new vector type needs an entry here.
    /// </summary>
    private static readonly Dictionary<Type, int> VectorLengths = new()
    {
        [typeof(Vector2)] = 2,
        [typeof(Vector3)] = 3,
        [typeof(Vector4)] = 4,
        [typeof(Rect)] = 4,
    };

    public void BindComponents()
    {
        foreach (var component in node.Components)
        {
            // The throw comes before the assignment, so an abstract component keeps the empty
            // Members it was made with.
            Attempt(() => component.Members = component.Type.IsAbstract
                ? throw new ContentException(component.Place, $"'{component.Type.Name}' is abstract: name one of its kinds")
                : BindMembers(component.Type, component.Settings, component.Place));
        }
    }

    /// <summary>
    /// "m_Speed" and "speed" both become "speed".
    /// </summary>
    private static string Loose(string name) =>
        (name.StartsWith("m_", StringComparison.OrdinalIgnoreCase) ? name[2..] : name).ToLowerInvariant();

    /// <summary>
    /// Tries the exact name, then one that differs in case, then the loose form. The strictest goes
    /// first so that a key which names one member exactly is not taken by a similar one.
    /// </summary>
    private static AuthoredMember MemberOf(Type type, YamlScalar key)
    {
        var members = AuthoredMember.Of(type);
        return members.GetValueOrDefault(key.Value)
            ?? members.Values.FirstOrDefault(member => member.Name.Equals(key.Value, StringComparison.OrdinalIgnoreCase))
            ?? members.Values.FirstOrDefault(member => Loose(member.Name) == Loose(key.Value))
            ?? throw key.Mistake($"{type.Name} has no member '{key.Value}'{Spelling.Suggest(key.Value, members.Keys)}");
    }

    /// <summary>
    /// Needs at least one value. Event lists of a Button add up, and records written as maps are
    /// joined entry by entry, so a key that occurs in both maps comes back here when the record
    /// itself is bound. For anything else, or if one of the values is not a map, the last one wins.
    /// </summary>
    private static Yaml Merge(AuthoredMember member, List<Yaml> values)
    {
        var last = values[^1];
        if (member.Info.DeclaringType == typeof(Button) && member.Type == typeof(EventList))
            return new YamlList(last.Place, [.. values.SelectMany(value => value.Items)]);
        return member.Type != typeof(Clip) && AuthoredMember.IsRecord(member.Type) && values.TrueForAll(value => value is YamlMap)
            ? new YamlMap(last.Place, [.. values.SelectMany(value => value.Map.Entries)])
            : last;
    }

    /// <summary>
    /// Null without the attribute; KnownIds.Check then tells the kind from the id's shape.
    /// </summary>
    private static IdKind? IdKindOf(ICustomAttributeProvider member) =>
        member.GetCustomAttributes(typeof(AssetIdAttribute), inherit: true) is [AssetIdAttribute id] ? id.Kind : null;

    /// <summary>
    /// Gives the report the node's context, and returns whether the work went through.
    /// </summary>
    private bool Attempt(Action work) => sources.Report.Attempt(work, node.Context);

    private RecordModel BindMembers(Type type, IEnumerable<(YamlScalar Key, Yaml Value)> settings, Place place)
    {
        var written = new List<(AuthoredMember Member, Yaml Value)>();
        var isSpeltRight = true;
        // The &= does not short-circuit, so keys after a misspelt one are still looked up and
        // reported.
        foreach (var (key, value) in settings)
            isSpeltRight &= Attempt(() => written.Add((MemberOf(type, key), value)));

        var record = new RecordModel();
        // Goes by the type's members, not by the written keys, so that repeated keys meet in one
        // Merge and left-out members get their turn. After a misspelt key no defaults are filled
        // in: the key may have meant the very member that would then be reported as missing.
        foreach (var member in AuthoredMember.Of(type).Values)
        {
            if (written.Where(setting => setting.Member == member).Select(setting => setting.Value).ToList() is [_, ..] values)
                Attempt(() => record[member.Name] = Bind(Merge(member, values), member.Type, IdKindOf(member.Info)));
            else if (isSpeltRight && Defaults.LeavesUnset(type, member))
                Attempt(() => record[member.Name] = Defaults.For(type, member, place));
        }

        return record;
    }

    /// <summary>
    /// The order of the arms matters: bool, float and double are primitives too and must come
    /// before BindInteger. The arms above the IsNull one deal with an empty value themselves; those
    /// below it are references, for which empty means null. Enums and integers alike come out as
    /// long, and an enum may be written as its number.
    /// </summary>
    private object? Bind(Yaml value, Type type, IdKind? id = null)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return value.IsNull ? null : Bind(value, underlying);

        return type switch
        {
            _ when type == typeof(string) => BindText(value, id),
            _ when type == typeof(bool) => value.Flag,
            _ when type == typeof(float) || type == typeof(double) => BindNumber(value),
            _ when type.IsEnum => Convert.ToInt64(long.TryParse(value.Text, out var number) ? number : value.EnumOf(type)),
            _ when type.IsPrimitive => BindInteger(value, type),
            _ when type == typeof(Color) => Colours.Read(value),
            _ when VectorLengths.TryGetValue(type, out var length) => BindVector(value, length, node),
            _ when type == typeof(EventList) => BindCalls(value),
            _ when AuthoredMember.ElementOf(type) is { } element => BindList(value, element, id),
            _ when type == typeof(Clip) => BindClip(value),
            _ when AuthoredMember.IsRecord(type) => BindRecord(value, type),
            _ when value.IsNull => null,
            _ when type.IsAssignableTo(typeof(Entity)) => Pick(Names.One(value, node), type, value),
            _ when type == typeof(Picture) => sources.Pictures.Find(value, node),
            _ when type == typeof(Template) => BindTemplate(value),
            _ when type == typeof(Sound) => BindSound(value),
            _ => throw value.Mistake($"a member of type {type.Name} cannot be set by content"),
        };
    }

    /// <summary>
    /// The invariant culture makes "1.5" read alike on every machine. Members of type float get a
    /// double as well.
    /// </summary>
    private static double BindNumber(Yaml value) =>
        double.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw value.Expected("a number");

    /// <summary>
    /// Converts to the member's own type first, so that its range is checked: for a byte "255"
    /// gives 255, while "300" overflows and becomes a mistake at its place in the content.
    /// </summary>
    private static long BindInteger(Yaml value, Type type)
    {
        try
        {
            return Convert.ToInt64(Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw value.Expected("an integer");
        }
    }

    /// <summary>
    /// An unknown id is only reported; the text is returned all the same.
    /// </summary>
    private string BindText(Yaml value, IdKind? id)
    {
        sources.Ids.Check(id, value, sources.Report);
        return value.Text;
    }

    /// <summary>
    /// One number fills all parts, so 2 gives [2, 2, 2] for a Vector3, and two numbers get a z of
    /// 0. Otherwise the count must be exact. A relative value yields a point measured from the
    /// given node, which for a spread name is the node found and not the binder's own.
    /// </summary>
    private float[] BindVector(Yaml value, int length, NodeModel from) =>
        (Placer.IsRelative(value) && sources.Placer.Vector(value, from) is var point ? [point.X, point.Y] : value.Numbers) switch
        {
            [var all] => [.. Enumerable.Repeat(all, length)],
            [var x, var y] when length == 3 => [x, y, 0],
            var numbers when numbers.Length == length => numbers,
            _ => throw value.Expected($"{length} numbers"),
        };

    private List<object?> BindList(Yaml value, Type element, IdKind? id)
    {
        // For a list of vectors, [10, 20] means one vector and not two items that are each
        // repeated into a vector.
        var isOneVector = VectorLengths.ContainsKey(element)
            && value is YamlList { Elements.Count: 2 or 3 } numbers
            && numbers.Elements.All(part => part is YamlScalar && Yaml.TryNumber(part.Text, out _));
        var list = new List<object?>();
        // A bad item is left out and the others stay, in their order.
        foreach (var item in isOneVector ? [value] : value.Items)
            Attempt(() => list.AddRange(BindElements(item, element, id)));
        return list;
    }

    /// <summary>
    /// Turns one written item into one or more values. Only nodes, components, pictures, relative
    /// vectors and int spread; for other types the text stays as it is, so a string "1..3" remains
    /// that string.
    /// </summary>
    private List<object?> BindElements(Yaml item, Type element, IdKind? id)
    {
        if (item is YamlScalar && NamePattern.Spreads(item.Text))
        {
            if (element.IsAssignableTo(typeof(Entity)))
                return [.. Names.Spread(item, node).Select(found => Pick(found, element, item))];
            if (element == typeof(Picture))
                return [.. sources.Pictures.Spread(item, node).Select(name => Bind(name, element))];
            // The name is spread without its offset, which is then applied to each node found,
            // with that node as the origin.
            if (VectorLengths.TryGetValue(element, out var length) && Placer.IsRelative(item)
                && Placer.Split(item) is var (name, offset))
                return [.. Names.Spread(name, node)
                    .Select(found => BindVector(item.With($"@ + {offset.X},{offset.Y}"), length, found))];
            // "1..3" becomes 1, 2 and 3.
            if (element == typeof(int))
                return [.. NamePattern.Unroll(item).Select(number => Bind(number, element))];
        }

        return [Bind(item, element, id)];
    }

    /// <summary>A record of one member may be written as that member.</summary>
    private RecordModel BindRecord(Yaml value, Type type) =>
        value is not YamlMap && !value.IsNull && AuthoredMember.Of(type).Keys.ToList() is [var only]
            ? BindMembers(type, [(value.With(only), value)], value.Place)
            : BindMembers(type, value.Map.Entries, value.Place);

    /// <summary>
    /// A member that can hold a Node gets the node itself, any other the node's first component of
    /// that type. A Label may also sit on the text child, so that the parent's name is enough.
    /// </summary>
    private static object Pick(NodeModel found, Type type, Yaml name) => typeof(Node).IsAssignableTo(type) ? found
        : found.Get(type)
        ?? found.Children.FirstOrDefault(child => child.Name == Graphics.TextChild && type == typeof(Label))?.Get(type)
        ?? throw name.Mistake($"'{found.FullName}' has no {type.Name}");

    private TemplateModel BindTemplate(Yaml name)
    {
        // A template without a distance from this file is out of reach, and is not suggested
        // either. Among namesakes the nearest wins.
        var inReach = sources.Templates.Where(template => node.File.DistanceTo(template.Root.File) is not null).ToList();
        return inReach.Where(template => template.Name == name.Text).MinBy(template => node.File.DistanceTo(template.Root.File))
            ?? throw name.Mistake(
                $"no template '{name.Text}'{Spelling.Suggest(name.Text, inReach.Select(template => template.Name))}");
    }

    /// <summary>
    /// The check reports an unknown id without stopping, so the search runs either way and may give
    /// null.
    /// </summary>
    private PackedAsset? BindSound(Yaml name)
    {
        sources.Ids.Check(IdKind.Sound, name, sources.Report);
        return sources.Sounds.Find(name.Text);
    }

    /// <summary>All that a value may refer to.</summary>
    internal sealed record Sources(
        IReadOnlyList<TemplateModel> Templates, PictureFinder Pictures, Placer Placer,
        SoundLibrary Sounds, KnownIds Ids, Report Report);
}
