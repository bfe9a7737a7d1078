namespace TenthDoor.Engine;

/// <summary>Moves that are not straight. Their target is the node.</summary>
public static class RouteTweens
{
    extension(Node node)
    {
        /// <summary>Moves in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween JumpAnchored(Vector2 to, float height, float seconds, int jumps = 1) =>
            Jump(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, height, seconds, jumps);

        public Tween JumpLocal(Vector2 to, float height, float seconds, int jumps = 1) =>
            Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, to, height, seconds, jumps);

        /// <summary>Follows a smooth curve from where it is through anchored positions.</summary>
        public Tween TweenAnchoredPath(IEnumerable<Vector2> points, float seconds) =>
            Follow(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, [.. points], seconds);

        /// <summary>Follows a smooth curve from where it is through points in its parent's space.</summary>
        public Tween TweenLocalPath(IEnumerable<Vector2> points, float seconds) =>
            Follow(node, () => node.LocalPosition, value => node.LocalPosition = value, [.. points], seconds);

        /// <summary>Follows a smooth curve from where it is through points of the screen.</summary>
        public Tween TweenPath(IEnumerable<Vector2> points, float seconds) =>
            Follow(node, () => node.Position, value => node.Position = value, [.. points], seconds);
    }

    private static ValueTween Jump(
        Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float height, float seconds, int jumps) =>
        new(node, seconds, () =>
        {
            var from = get();
            return progress =>
            {
                var arc = progress * jumps - MathF.Floor(progress * jumps);
                set(Vector2.Lerp(from, to, progress) + new Vector2(0, 4 * height * arc * (1 - arc)));
            };
        }, Ease.Linear);

    private static ValueTween Follow(Node node, Func<Vector2> get, Action<Vector2> set, Vector2[] points, float seconds) =>
        new(node, seconds, () =>
        {
            var from = get();
            var curve = new Curve(points is [var first, ..] && first == from ? points : [from, .. points]);
            return progress => set(curve.At(progress));
        });
}
