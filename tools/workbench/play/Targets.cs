using QZ;

namespace TenthDoor.Workbench;

/// <summary>Finds what a script names on the screen, and a point at which a finger would reach it.</summary>
public static class Targets
{
    private const int SamplesAcross = 9;

    // The middle first, then outwards.
    private static readonly Vector2[] Samples =
    [
        .. Enumerable.Range(0, SamplesAcross * SamplesAcross)
            .Select(i => new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) / SamplesAcross)
            .OrderBy(share => Vector2.Distance(share, new(0.5f))),
    ];

    public static IEnumerable<Node> ActiveNodes() =>
        Stage.Current.TopNodes.Where(top => top.Active).SelectMany(top => top.Tree(includeInactive: false));

    /// <summary>
    /// The active nodes of a name, topmost first. "a/b" is a node b anywhere below an a; where no node has the name, it
    /// stands for the buttons that call the method of that name.
    /// </summary>
    public static List<Node> Named(string path)
    {
        string[] steps = path.Split('/');
        var nodes = ActiveNodes().Reverse().ToList();
        var named = nodes.FindAll(node => node.Name == steps[^1] && LiesBelow(node, steps.AsSpan()[..^1]));
        return named.Count > 0 ? named : nodes.FindAll(node => Calls(node, steps[^1]) && LiesBelow(node, steps.AsSpan()[..^1]));
    }

    /// <summary>A point at which the pointer lands on the node or below it; none when it is covered or off the screen.</summary>
    public static Vector2? PointOn(Node node)
    {
        var rect = node.Rect;
        foreach (var share in Samples)
        {
            var point = node.ToWorld(rect.Min + rect.Size * share);
            if (Screen.Rect.Contains(point) && Pointer.TopElementAt(point)?.Node is { } top && Reaches(top, node))
                return point;
        }

        return null;
    }

    public static Vector2? PointOn(IEnumerable<Node> candidates) =>
        candidates.Select(PointOn).FirstOrDefault(point => point is not null);

    public static bool TakesPointer(Node node) =>
        node.Components.Any(component => component.IsRunning && component is IPointerClick or IPointerDown or IDrag);

    /// <summary>Every authored call on a node's components.</summary>
    public static IEnumerable<EventCall> CallsOn(Node node) => node.Components
        .SelectMany(component => AuthoredMember.Of(component.GetType()).Values
            .Where(member => member.Type == typeof(EventList) || member.Type == typeof(EventTrigger))
            .Select(member => member.Get(component)))
        .SelectMany(value => (value as EventList ?? (value as EventTrigger)?.m_CallBackEvent)?.Calls ?? []);

    /// <summary>Why a target cannot be tapped, for an error message.</summary>
    public static string Explain(string path) => Named(path) switch
    {
        [] => $"There is no {path} on the screen.",
        [var node, ..] when Pointer.TopElementAt(node.WorldRect.Center) is { } top =>
            $"{path} cannot be reached: {top.Node} takes the tap.",
        _ => $"{path} takes no taps, or lies off the screen.",
    };

    // A child that answers to the pointer itself would take the tap away from the node that was meant.
    private static bool Reaches(Node top, Node node) =>
        top == node || (top.IsWithin(node) && !(TakesPointer(top) && TakesPointer(node)));

    private static bool Calls(Node node, string method) =>
        node.Get<Button>()?.Clicked.Calls.Any(call => call.Method.Name == method) == true;

    private static bool LiesBelow(Node node, ReadOnlySpan<string> ancestors)
    {
        for (var above = node.Parent; above is not null && !ancestors.IsEmpty; above = above.Parent)
            ancestors = above.Name == ancestors[^1] ? ancestors[..^1] : ancestors;

        return ancestors.IsEmpty;
    }
}
