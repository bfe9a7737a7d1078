/*
 * Turns a node to given angles or by given amounts. Absolute turns go through TurnTo, which takes
 * its start at the first play and then writes all three axes from it, whatever else turned the
 * node meanwhile. Additive ones go through TurnBy, which measures what others did to the node
 * between its own steps and carries that along.
 */
namespace TenthDoor.Engine;

/// <summary>Tweens of a node's own angles, in degrees. Their target is the node.</summary>
public static class TurnTweens
{
    extension(Node node)
    {
        /// <summary>Turns it in the plane of the screen.</summary>
        public Tween TweenAngle(float angle, float seconds, Turn turn = Turn.Shortest) => turn == Turn.Additive
            ? TurnBy(node, new Vector3(0, 0, angle), seconds)
            : TurnTo(node, now => now with { Z = angle }, seconds, turn);

        public Tween TweenAngles(Vector3 angles, float seconds, Turn turn = Turn.Shortest) =>
            turn == Turn.Additive ? TurnBy(node, angles, seconds) : TurnTo(node, _ => angles, seconds, turn);
    }

    private static ValueTween TurnTo(Node node, Func<Vector3, Vector3> goal, float seconds, Turn turn) => new(node, seconds, () =>
    {
        var from = node.Angles;
        var to = goal(from);
        // From 350 to 10 the difference is -340 and the short way 20, so the angle climbs towards
        // 370 and the last step writes the plain goal, 10.
        var change = turn == Turn.Shortest ? EachAxis(to - from, ShortWay) : to - from;
        return progress => node.Angles = progress == 1 ? to : from + change * progress;
    });

    private static ValueTween TurnBy(Node node, Vector3 change, float seconds)
    {
        Vector3 from = default, written = default, byOthers = default;
        // Drops what others added, so that progress 0 shows the first start again.
        return new ValueTween(node, seconds, Begin) { Forget = () => (written, byOthers) = (node.Angles, default) };

        Action<float> Begin()
        {
            from = written = node.Angles;
            return progress =>
            {
                // The short way is needed because angles can read back wrapped: 359 written and 2
                // found counts as 3, not -357.
                byOthers += EachAxis(node.Angles - written, ShortWay);
                var angles = from + byOthers + change * progress;
                node.Angles = progress == 1 && byOthers != default ? EachAxis(angles, WithoutDrift) : angles;
                written = node.Angles;
            };
        }
    }

    private static float ShortWay(float change) => Degrees.Between(0, change);

    // Overlapping turns add up in many small steps, and puzzles compare the result with round numbers.
    private static float WithoutDrift(float angle) =>
        MathF.Abs(angle - MathF.Round(angle, 1)) < 0.002f ? MathF.Round(angle, 1) : angle;

    private static Vector3 EachAxis(Vector3 angles, Func<float, float> change) =>
        new(change(angles.X), change(angles.Y), change(angles.Z));
}
