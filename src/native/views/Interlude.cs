namespace TenthDoor.Native;

/// <summary>
/// What plays for a rewarded video: the brass wren flies home over the harbour with a coin. It cannot be closed, and it moves by
/// steps and not by tweens, so that the game's time scale has no hold on it.
/// </summary>
public sealed class Interlude : Component
{
    public const float Seconds = 3;

    private const float FadeSeconds = 0.25f;
    private const float FlightSeconds = 2.2f;
    private const float BeatsPerSecond = 5;

    public GroupOpacity Picture = null!;
    public Label Caption = null!;

    /// <summary>Fills up as the time passes.</summary>
    public Image Gauge = null!;

    /// <summary>Drawn where it lands.</summary>
    public Node Bird = null!;

    public Node Wing = null!;
    public Node Key = null!;

    /// <summary>Where the flight starts, from the perch.</summary>
    public Vector2 Approach;

    private Vector2 perch;
    private int steps;

    public event Action? Ended;

    protected override void OnWake()
    {
        perch = Bird.AnchoredPosition;
        Caption.Text = Words.Pick("黄铜鹪鹩衔回了一样亮闪闪的东西……", "The brass wren has found something that shines…", "真鍮のミソサザイが、光るものを見つけたようだ……");
        Pose(0);
    }

    protected override void OnFrame()
    {
        Pose(++steps * Clock.RealDelta);
        if (steps == Seconds * Clock.StepsPerSecond)
        {
            Node.Destroy();
            Ended?.Invoke();
        }
    }

    private void Pose(float time)
    {
        float left = Math.Max(0, 1 - time / FlightSeconds), aloft = Math.Min(1, 6 * left);
        float beat = MathF.Sin(MathF.Tau * BeatsPerSecond * time);
        Picture.Alpha = Math.Min(time, Seconds - time) / FadeSeconds;
        Gauge.FillAmount = time / (Seconds - FadeSeconds);
        Bird.AnchoredPosition = perch + Approach * left * left + new Vector2(0, 70 * MathF.Sin(MathF.PI * left) + 3 * aloft * beat);
        Bird.Scale = new Vector2(1 - 0.6f * left);
        Bird.Angle = -18 * left;
        Wing.Angle = -aloft * (35 + 35 * beat);
        Key.Scale = new Vector2(MathF.Cos(MathF.Tau * time), 1);
    }
}
