/*
 * Each method describes the change of one property of a node by a getter, a setter, a goal and a
 * length in seconds, and leaves the rest to Tween.Value. The methods do not touch the property
 * themselves: reading and writing lie in the lambdas, which keep hold of the node. Those for a
 * single axis write the whole vector back with one part replaced.
 */
namespace TenthDoor.Engine;

/// <summary>Tweens of a node's place, scale and size. Their target is the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Both axes are written each time, so this overrides a tween of X or Y alone that runs on
        // the same property.
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Value(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

        // The setter reads the position afresh and replaces X alone: at (3, 8) an X of 5 gives (5,
        // 8). Were the whole vector kept from the start, a Y tween running alongside would be
        // undone at each write.
        public Tween TweenAnchoredX(float to, float seconds) => Tween.Value(
            node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) => Tween.Value(
            node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => Tween.Value(
            node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => Tween.Value(
            node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

        /// <summary>Moves it to a point of the screen.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Tween.Value(node, () => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenX(float to, float seconds) =>
            Tween.Value(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds);

        public Tween TweenY(float to, float seconds) =>
            Tween.Value(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Tween.Value(node, () => node.Scale, value => node.Scale = value, to, seconds);

        // One number serves both axes, so a goal of 2 means (2, 2), and a node scaled unevenly
        // ends up even.
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        // Y keeps whatever value it has at each write, so this can run together with TweenScaleY.
        public Tween TweenScaleX(float to, float seconds) =>
            Tween.Value(node, () => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            Tween.Value(node, () => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, to, seconds);

        public Tween TweenSize(Vector2 to, float seconds) =>
            Tween.Value(node, () => node.Size, value => node.Size = value, to, seconds);
    }
}
