/*
 * Turns a clip written in YAML into RecordModels keyed by the member names of Clip, ClipTrack,
 * ClipKey and ClipEvent. BindClip resolves a clip given by name, then passes each track to
 * BindTracks and each event to BindClipEvent. BindTracks makes one track per target node and calls
 * BindKey for each time. Targets, paths and events are all taken relative to `node`, which plays
 * the clip.
 */
namespace TenthDoor.Packer;

internal sealed partial class Binder
{
    /// <summary>Takes the ease off the end of a key's value.</summary>
    private static (Yaml Value, Ease Ease) SplitEase(Yaml key)
    {
        // In a list the ease is a last element that starts with a letter, with at least one value
        // before it: [1, 2, Linear] leaves [1, 2].
        if (key is YamlList { Elements: [_, .., YamlScalar { Value: [var letter, ..] } last] } list && char.IsLetter(letter))
            return (new YamlList(key.Place, [.. list.Elements.SkipLast(1)]), (Ease)last.EnumOf(typeof(Ease)));
        // In plain text the ease follows the last blank: "0.5 Linear" leaves 0.5, and a comma
        // before the blank is dropped. A single word has no blank and stays a value.
        if (key is YamlScalar && key.Text.LastIndexOf(' ') is > 0 and var blank && key.Text[(blank + 1)..] is [var first, ..] name
            && char.IsLetter(first))
            return (key.With(key.Text[..blank].TrimEnd(',')), (Ease)key.With(name).EnumOf(typeof(Ease)));
        return (key, Ease.Linear);
    }

    private RecordModel BindClip(Yaml value)
    {
        // Plain text is the name of a clip on this node or an ancestor. The node's own clips come
        // first, so they win over an ancestor's clip of the same name.
        if (value is YamlScalar { IsNull: false })
        {
            var known = node.SelfAndAncestors.SelectMany(above => above.Clips).ToList();
            value = known.Find(clip => clip.Key == value.Text).Value
                ?? throw value.Mistake($"no clip '{value.Text}'{Spelling.Suggest(value.Text, known.Select(clip => clip.Key))}");
        }

        var map = value.Map.Only("loop", "length", "tracks", "events");
        List<object?> tracks = [], events = [];
        foreach (var (name, keys) in map["tracks"]?.Map.Entries ?? [])
            Attempt(() => tracks.AddRange(BindTracks(name, keys.Map)));
        foreach (var (time, calls) in map["events"]?.Map.Entries ?? [])
            Attempt(() => events.AddRange([.. calls.Items.Select(call => BindClipEvent(time, call))]));
        return new RecordModel
        {
            [nameof(Clip.Loop)] = map["loop"]?.Flag ?? false,
            [nameof(Clip.MinLength)] = (double)(map["length"]?.Number ?? 0),
            [nameof(Clip.Tracks)] = tracks,
            [nameof(Clip.Events)] = events,
        };
    }

    private List<RecordModel> BindTracks(YamlScalar name, YamlMap keys)
    {
        // The last dot parts target from property: "Arm.Position" moves Arm, while "Position"
        // alone means the playing node.
        var dot = name.Value.LastIndexOf('.');
        var property = (ClipProperty)name.With(name.Value[(dot + 1)..]).EnumOf(typeof(ClipProperty));
        if (keys.Entries.Count == 0)
            throw keys.Mistake("expected keys, as { 0: value, 1.5: value }");

        // Keys may be written in any order and are sorted by time here. They are bound anew for
        // each target, because pictures and vectors are read with the target at hand.
        return [.. (dot < 0 ? [node] : Names.Spread(name.With(name.Value[..dot]), node)).Select(target => new RecordModel
        {
            [nameof(ClipTrack.Path)] = PathTo(target, name),
            [nameof(ClipTrack.Property)] = (long)property,
            [nameof(ClipTrack.Keys)] = keys.Entries.OrderBy(key => key.Key.Number)
                .Select(object? (key) => BindKey(key.Key, key.Value, property, target)).ToList(),
        })];
    }

    /// <summary>
    /// Steps from the target up to the playing node, then reverses: Hand inside Arm gives
    /// "Arm/Hand". The playing node itself gives an empty path, and a target outside it throws.
    /// </summary>
    private string PathTo(NodeModel target, Yaml name) => target.SelfAndAncestors.Contains(node)
        ? string.Join('/', target.SelfAndAncestors.TakeWhile(step => step != node).Reverse().Select(step => step.Name))
        : throw name.Mistake($"'{target.FullName}' does not lie below '{node.FullName}', which plays the clip");

    private RecordModel BindKey(Yaml time, Yaml written, ClipProperty property, NodeModel target)
    {
        var key = new RecordModel { [nameof(ClipKey.Time)] = (double)time.Number };
        // Returns before SplitEase, so a picture's name is never cut at a blank, and such a key
        // holds neither value nor ease.
        if (property == ClipProperty.Picture)
        {
            key[nameof(ClipKey.Picture)] = sources.Pictures.Find(written, target);
            return key;
        }

        var (value, ease) = SplitEase(written);
        // Each property becomes a list of numbers. For Active and Hit, "1" and "0" are tested
        // before Flag is read, and the result is 1 or 0.
        var numbers = property switch
        {
            ClipProperty.Position or ClipProperty.Offset or ClipProperty.Scale or ClipProperty.Size => BindVector(value, 2, target),
            ClipProperty.Color => Colours.Read(value),
            ClipProperty.Active or ClipProperty.Hit => [value.Text == "1" || (value.Text != "0" && value.Flag) ? 1 : 0],
            _ => [value.Number],
        };
        key[nameof(ClipKey.Value)] = numbers.Select(object? (number) => (double)number).ToList();
        key[nameof(ClipKey.Ease)] = (long)ease;
        return key;
    }

    private RecordModel BindClipEvent(Yaml time, Yaml call)
    {
        // A target before the method is refused, as an event goes to the components of the playing
        // node.
        var parts = Call().Match(call.Text) is { Success: true } match && !match.Groups["target"].Success
            ? match.Groups
            : throw call.Expected("a method of the player's node, as Method(argument)");
        var argument = ArgumentOf(parts["argument"], call);
        var clipEvent = new ClipEvent { Method = parts["method"].Value, Argument = argument?.Text };
        // The first component that accepts the event supplies the method. Unlike BindCall, this
        // does not try the node's own methods.
        if (node.Components.Select(component => clipEvent.FindCall(component.Type))
            .FirstOrDefault(found => found is not null) is not var (method, _))
        {
            var known = node.Components.SelectMany(MethodsOf).Select(NameOf).Where(name => name != clipEvent.Method);
            throw call.Mistake($"nothing on '{node.FullName}' takes the event {call}{Spelling.Suggest(clipEvent.Method, known)}");
        }

        // The argument is stored as text, and the method's first parameter is read only when there
        // is an argument, so a method without parameters is fine here.
        return new RecordModel
        {
            [nameof(ClipEvent.Time)] = (double)time.Number,
            [nameof(ClipEvent.Method)] = clipEvent.Method,
            [nameof(ClipEvent.Argument)] = argument is null ? null : BindText(argument, IdKindOf(method.GetParameters()[0])),
        };
    }
}
