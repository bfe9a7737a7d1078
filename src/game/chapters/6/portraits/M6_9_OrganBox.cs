namespace QZ;

/// <summary>
/// The crank box: held, its crank turns and a bar rises, a little at a time; at the top the lid's spring jumps up and wobbles.
/// The crank turns only with its handle fitted.
/// </summary>
public class M6_9_OrganBox : LockBase
{
    private const string Handle = "SetQZ_M6_7_Item_10";
    private const float Bottom = -125, Top = -3;

    // The ratchet is one click long; started every frame it would pile up into a roar, so it sounds once per click.
    private const float ClickSeconds = 0.3f;
    private float untilClick;

    public Image? m_Spring;
    public Node? m_Handle;
    public Node? m_Slider;
    public bool isRotate;
    public float rotateX;
    public float SliderY;
    public float speed = 20;

    public Tween? sequence { get; private set; }

    public void PointerDown()
    {
        if (m_Value)
            return;

        if (!IsDo(Handle))
        {
            ShowTopTip("TopTips_6167");
            return;
        }

        isRotate = true;
    }

    public void PointerUp()
    {
        isRotate = false;
        untilClick = 0;
    }

    public override void LockOpen()
    {
        isRotate = false;
        sequence?.Restart();
        base.LockOpen();
    }

    public override void CloseInit()
    {
        if (m_Spring is { } spring)
        {
            var pop = new Sequence().Append(spring.Node.TweenAnchoredY(30, 0.3f));
            foreach (var (angle, seconds) in new[] { (35f, 0.3f), (-20f, 0.4f), (10f, 0.3f), (-5f, 0.2f), (3f, 0.15f), (0f, 0.1f) })
                pop.Append(spring.Node.TweenAngle(angle, seconds));
            sequence = pop.Keep().Pause();
        }

        SliderY = m_Slider?.AnchoredPosition.Y ?? Bottom;
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Spring?.Node.AnchoredPosition = new Vector2(0, 30);
        m_Slider?.AnchoredPosition = m_Slider.AnchoredPosition with { Y = 0 };
        base.OpenInit();
    }

    protected override void OnFrame()
    {
        if (!isRotate)
            return;

        rotateX += Clock.Delta * 120;
        m_Handle?.Angles = new Vector3(rotateX, 0, 0);
        SliderY = Math.Clamp(SliderY + Clock.Delta * speed, Bottom, 0);
        m_Slider?.AnchoredPosition = m_Slider.AnchoredPosition with { Y = SliderY };
        untilClick -= Clock.Delta;
        if (untilClick <= 0)
        {
            PlayTriggersSound();
            untilClick = ClickSeconds;
        }

        if (!m_Value && SliderY >= Top)
            LockOpen();
    }
}
