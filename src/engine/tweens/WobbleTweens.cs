/*
 * Swings a node's position or angles around the place where it rests. Punch or Shake first lays
 * out an array of turning points, as offsets from rest, when the tween is made. WobblePosition or
 * WobbleAngles then takes the rest value at the first play, and Offset finds the place between two
 * points at each step. Since the points are fixed by then, loops and restarts repeat the same
 * shake.
 */
namespace TenthDoor.Engine;

/// <summary>Punches and shakes: they swing <c>vibrato</c> times a second and end where they began. Their target is the node.</summary>
public static class WobbleTweens
{
    extension(Node node)
    {
        /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1.</param>
        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            WobblePosition(node, seconds, Punch(new Vector3(punch, 0), Swings(seconds, vibrato), elasticity));

        public Tween PunchAngles(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            WobbleAngles(node, seconds, Punch(punch, Swings(seconds, vibrato), elasticity));

        public Tween PunchAngle(float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.PunchAngles(new Vector3(0, 0, punch), seconds, vibrato, elasticity);

        /// <param name="randomness">How many degrees a swing may stray from the opposite of the one before.</param>
        public Tween ShakePosition(Vector2 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            WobblePosition(node, seconds, Shake(new Vector3(strength, 0), Swings(seconds, vibrato), randomness, fadeOut));

        public Tween ShakePosition(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.ShakePosition(new Vector2(strength), seconds, vibrato, randomness, fadeOut);

        public Tween ShakeAngles(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            WobbleAngles(node, seconds, Shake(strength, Swings(seconds, vibrato), randomness, fadeOut));
    }

    /// <summary>
    /// At least 2, so that one turning point lies between the two rests: 0.5 seconds at 10 a second
    /// make 5 swings, 0.1 seconds still 2.
    /// </summary>
    private static int Swings(float seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    // Both give the turning points of a wobble, with the rest position first and last.
    private static Vector3[] Punch(Vector3 punch, int swings, float elasticity)
    {
        // The loop leaves the first and last points at zero. With 4 swings, a punch of 10 and
        // elasticity 1 they are 0, 10, -7.5, 5, 0.
        var points = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            points[i + 1] = punch * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1));
        return points;
    }

    private static Vector3[] Shake(Vector3 strength, int swings, float randomness, bool fadeOut)
    {
        var points = new Vector3[swings + 1];
        var heading = Dice.Range(0f, 360f);
        for (var i = 0; i < swings - 1; i++)
        {
            // Each swing heads back across the rest position, give or take the randomness; at 0
            // the shake stays on one line.
            heading += 180 + Dice.Range(-randomness, randomness);
            // The heading covers only X and Y, so Z just changes sides.
            var direction = new Vector3(Degrees.Direction(heading), i % 2 == 0 ? 1 : -1);
            points[i + 1] = strength * direction * (fadeOut ? 1 - (float)i / swings : 1);
        }

        return points;
    }

    private static ValueTween WobblePosition(Node node, float seconds, Vector3[] points) => new(node, seconds, () =>
    {
        // Each step writes rest plus offset, so other moves of the node during the wobble are
        // overwritten.
        var rest = node.AnchoredPosition;
        return progress => node.AnchoredPosition = rest + Offset(points, progress).AsVector2();
    }, Ease.Linear);

    private static ValueTween WobbleAngles(Node node, float seconds, Vector3[] points) => new(node, seconds, () =>
    {
        var rest = node.Angles;
        return progress => node.Angles = rest + Offset(points, progress);
    }, Ease.Linear);

    private static Vector3 Offset(Vector3[] points, float progress)
    {
        // Only the fraction counts, so progress 1 wraps to 0 and lands on the first point, which
        // is zero like the last. With 5 points, 0.375 gives place 1.5: halfway from the second to
        // the third.
        var place = (progress - MathF.Floor(progress)) * (points.Length - 1);
        // A tiny negative progress can round up to a fraction of 1, which would otherwise read
        // past the last point.
        var swing = Math.Min((int)place, points.Length - 2);
        return Vector3.Lerp(points[swing], points[swing + 1], Ease.InOutSine.At(place - swing));
    }
}
