/*
 * Builds a fresh endless sequence at each enabling and kills it at disabling. Both axes turn to
 * 10, then to -10, in 1.5 seconds each, and the yoyo loop runs this backwards.
 */
namespace QZ;

/// <summary>Swings two nodes to and fro for as long as it is enabled.</summary>
public class AxisAnim : Component
{
    private const float Swing = 10;
    private const float SwingTime = 1.5f;

    public string operation = "";
    public Node axis1 = null!;
    public Node axis2 = null!;

    private Sequence? seq;

    protected override void OnEnable()
    {
        seq = new Sequence().ToAndFro().Eased(Ease.Linear);
        foreach (var angle in (float[])[Swing, -Swing])
        {
            var angles = new Vector3(0, 0, angle);
            // Join runs the second axis alongside the first; another Append would make them take
            // turns.
            seq.Append(axis1.TweenAngles(angles, SwingTime)).Join(axis2.TweenAngles(angles, SwingTime));
        }
    }

    protected override void OnDisable() => seq?.Kill();
}
