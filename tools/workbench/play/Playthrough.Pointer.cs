using System.Globalization;

namespace TenthDoor.Workbench;

// A target is a node (see Targets.Named), or "x,y" in a screenshot's coordinates. Naming a node waits for it as a
// player would, clicking through any dialogue; a point is pressed at once.
public sealed partial class Playthrough
{
    private const float ReachPatience = 12;
    private const float DragPerStep = 24;

    public void Tap(string target) => TapAt(Reach(target));

    /// <summary>Taps a row; at a <see cref="PlayOptions.Pace"/>, all but the first on time, where the target is drawn.</summary>
    public void TapRow(IReadOnlyList<string> targets)
    {
        foreach (var (index, target) in targets.Index())
        {
            if (index == 0 || options.Pace is not { } pace)
            {
                Tap(target);
                continue;
            }

            Wait(pace);
            TapAt(ParsePoint(target) ?? Targets.PointOn(Targets.Named(target)) ?? Locate(target));
        }
    }

    public void Tap(Node node) => Tap([node], node.Name);

    public void TapAt(Vector2 point) => HoldAt(point, Clock.RealDelta);

    public void Hold(string target, float seconds) => HoldAt(Reach(target), seconds);

    /// <summary>Presses a target and keeps the finger down until the condition holds, then lets go.</summary>
    public void HoldUntil(Node target, Func<bool> condition, string what)
    {
        var point = Await(() => Targets.PointOn([target]), () => $"{target.Name} cannot be reached.");
        hand.Press(point);
        WaitUntil(condition, what);
        hand.Release(point);
        Step();
    }

    /// <summary>Presses the first target, moves through the middle of each of the others, and lets go.</summary>
    public void Drag(string from, params string[] through) => DragAlong([Reach(from), .. through.Select(Locate)]);

    public void DragAlong(IReadOnlyList<Vector2> points)
    {
        hand.Press(points[0]);
        Step();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / DragPerStep);
            for (int i = 1; i <= steps; i++)
            {
                hand.Move(Vector2.Lerp(from, to, (float)i / steps));
                Step();
            }
        }

        hand.Release(points[^1]);
        Step();
    }

    /// <summary>Drags a piece so that its middle comes to lie on a target, wherever it could be picked up.</summary>
    public void Carry(string piece, string target)
    {
        var grip = Reach(piece);
        var held = ParsePoint(piece) ?? Targets.Named(piece).First(node => Targets.PointOn(node) is not null).WorldRect.Center;
        DragAlong([grip, Locate(target) + grip - held]);
    }

    public Vector2 Reach(string target) =>
        ParsePoint(target) ?? Await(() => Targets.PointOn(Targets.Named(target)), () => Targets.Explain(target));

    internal void Tap(IEnumerable<Node> candidates, string what) =>
        TapAt(Await(() => Targets.PointOn(candidates), () => $"{what} cannot be reached."));

    private static Vector2 Locate(string target) => ParsePoint(target)
        ?? Targets.Named(target).FirstOrDefault()?.WorldRect.Center
        ?? throw new PlayException(Targets.Explain(target));

    private static Vector2? ParsePoint(string target) =>
        target.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out float right)
        && float.TryParse(y, CultureInfo.InvariantCulture, out float down)
            ? new Vector2(right, Screen.Height - down)
            : null;

    private void HoldAt(Vector2 point, float seconds)
    {
        hand.Press(point);
        Wait(seconds);
        hand.Release(point);
        Step();
    }

    private Vector2 Await(Func<Vector2?> find, Func<string> explain)
    {
        double deadline = double.MaxValue;
        do
        {
            Settle();
            deadline = Math.Min(deadline, Clock.RealTime + ReachPatience);
            if (find() is { } point)
                return point;
        }
        while (Clock.RealTime < deadline);

        throw new PlayException(explain());
    }
}
