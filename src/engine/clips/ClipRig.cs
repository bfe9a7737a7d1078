/*
 * Pose looks up a binding for each track of a clip, making it on first use, and hands it the
 * track's value at the given time. Relax writes back the values that the bindings noted when they
 * were made. The bindings last as long as the rig and are shared by all clips posed through it, so
 * a rest value dates from before the first clip that touched the property, not the latest.
 */
namespace TenthDoor.Engine;

/// <summary>Connects tracks to the nodes below a root, and remembers how each property stood before a clip first changed it.</summary>
internal sealed class ClipRig(Node root)
{
    /// <summary>
    /// A null marks a track whose target was not found, so the search and its report happen once,
    /// and a node added later under that path is not picked up.
    /// </summary>
    private readonly Dictionary<(string Path, ClipProperty Property), Binding?> bindings = [];

    public Node Root => root;

    public void Pose(Clip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            // Without keys, the track's At would index an empty list.
            if (track.Keys.Count == 0) continue;
            if (!bindings.TryGetValue((track.Path, track.Property), out var binding))
                bindings[(track.Path, track.Property)] = binding = Bind(track);
            binding?.Show(track.At(time));
        }
    }

    public void Relax()
    {
        // Newest first, since a later binding may have noted a value that an earlier one had
        // already changed. If Position moved a node from x 10 to 50 before X was bound, X puts
        // back 50 and then Position 10; the other way round would leave 50.
        foreach (var binding in bindings.Values.Reverse().ToList()) binding?.Show(binding.Rest);
    }

    private Binding? Bind(ClipTrack track)
    {
        var node = track.Path == "" ? root : root.Find(track.Path);
        var binding = node is null ? null : Bind(node, track.Property);
        if (binding is null)
        {
            Stage.Current.Report(
                new InvalidOperationException($"A clip on '{root.Name}' finds no {track.Property} at '{track.Path}'."));
        }
        return binding;
    }

    private static Binding? Bind(Node node, ClipProperty property)
    {
        // Noted once, so Offset does not add up over repeated poses: home 10 and offset 5 give 15
        // each time. X and Y instead read the present position on each write, to keep the other
        // axis.
        var home = node.AnchoredPosition;
        // The group opacity case must precede the graphic's Alpha, or a node with both would fade
        // only its graphic.
        return (property, node.Get<Graphic>()) switch
        {
            (ClipProperty.Position, _) => new(node, home, value => node.AnchoredPosition = value.Pair),
            (ClipProperty.Offset, _) => new(node, Vector2.Zero, value => node.AnchoredPosition = home + value.Pair),
            (ClipProperty.X, _) => new(node, home.X, value => node.AnchoredPosition = node.AnchoredPosition with { X = value.Number }),
            (ClipProperty.Y, _) => new(node, home.Y, value => node.AnchoredPosition = node.AnchoredPosition with { Y = value.Number }),
            (ClipProperty.Scale, _) => new(node, node.Scale, value => node.Scale = value.Pair),
            (ClipProperty.Angle, _) => new(node, node.Angle, value => node.Angle = value.Number),
            (ClipProperty.AngleX, _) => new(node, node.Angles.X, value => node.Angles = node.Angles with { X = value.Number }),
            (ClipProperty.AngleY, _) => new(node, node.Angles.Y, value => node.Angles = node.Angles with { Y = value.Number }),
            (ClipProperty.Size, _) => new(node, node.Size, value => node.Size = value.Pair),
            (ClipProperty.Active, _) => new(node, node.Active, value => node.Active = value.Flag),
            (ClipProperty.Alpha, _) when node.Get<GroupOpacity>() is { } group =>
                new(node, group.Alpha, value => group.Alpha = value.Number),
            (ClipProperty.Alpha, { } graphic) => new(node, graphic.Alpha, value => graphic.Alpha = value.Number),
            (ClipProperty.Color, { Color: var tint } graphic) => new(
                node,
                new ClipValue(new Vector4(tint.R, tint.G, tint.B, tint.A)),
                value => graphic.Color = new Color(value.Numbers.X, value.Numbers.Y, value.Numbers.Z, value.Numbers.W)),
            (ClipProperty.Hit, { } graphic) => new(node, graphic.Hittable, value => graphic.Hittable = value.Flag),
            (ClipProperty.Fill, Image image) => new(node, image.FillAmount, value => image.FillAmount = value.Number),
            (ClipProperty.Picture, Image image) =>
                new(node, new ClipValue(default, image.Picture), value => image.Picture = value.Picture),
            _ => null,
        };
    }

    private sealed record Binding(Node Node, ClipValue Rest, Action<ClipValue> Set)
    {
        public void Show(ClipValue value)
        {
            if (Node.Exists()) Set(value);
        }
    }
}
