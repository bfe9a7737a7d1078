namespace QZ;

internal static class PointingHand
{
    /// <summary>Moves a hand to the lower right of a point of its parent, where it bobs until its tweens are killed.</summary>
    public static void PointAt(Node hand, Vector2 target) =>
        hand.TweenAnchoredPosition(target + new Vector2(40, -40), 0.5f).OnEnd(() =>
            hand.TweenAnchoredPosition(target + new Vector2(50, -50), 0.5f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
}
