namespace QZ;

/// <summary>The eyes in the potted plant, which glance about once it has been watered.</summary>
public class M6_5_PlantEyes : Component
{
    public Node? m_Eyes;

    public bool isInitAnim { get; private set; }

    public Tween? m_Tweener { get; private set; }

    public void PlayAnim()
    {
        if (IsDoneWatering)
            m_Tweener?.Restart();
    }

    private static bool IsDoneWatering => GameDataManager.IsDo("SetQZ_M6_6_Item_9");

    protected override void OnEnable()
    {
        if (!isInitAnim && m_Eyes is { } eyes)
        {
            // The scale steps change nothing: they hold the eyes still between glances.
            (Vector2 To, float Seconds)[] glances = [(new(17.5f, 2), 0.25f), (new(-10, -10), 0.5f), (new(0, 7.5f), 0.5f), (new(0, -11), 0.5f), (Vector2.Zero, 0.3f)];
            float[] holds = [0.8f, 0.2f, 0.2f, 0.2f, 0.2f];
            var glance = new Sequence();
            foreach (var (step, hold) in glances.Zip(holds))
                glance.Append(eyes.TweenScale(Vector2.One, hold)).Append(eyes.TweenAnchoredPosition(step.To, step.Seconds));
            m_Tweener = glance.Looped(Tween.Endless).Keep().Pause();
            isInitAnim = true;
        }

        PlayAnim();
    }
}
