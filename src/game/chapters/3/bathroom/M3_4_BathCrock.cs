namespace QZ;

/// <summary>The bath, where a bubble rises from the plughole until the plunger has cleared it.</summary>
public class M3_4_BathCrock : PopBase
{
    /// <summary>[0] is the rising bubble.</summary>
    public Image[] m_Bubble = [];

    public Sequence? m_BubbleTween { get; private set; }

    private Vector2 bubbleStart;
    private bool hasStart;

    public override void Open()
    {
        if (!IsDo("SetQZ_M3_4_Item_11"))
            PlayAnim();
        base.Open();
    }

    /// <summary>
    /// One bubble after another, for as long as the bath is open. An earlier bubble is stopped and put back first, so that
    /// each opening rises from the plughole and no two run at once.
    /// </summary>
    public void PlayAnim()
    {
        var bubble = m_Bubble[0];
        if (!hasStart)
            (bubbleStart, hasStart) = (bubble.Node.AnchoredPosition, true);
        m_BubbleTween?.Kill();
        bubble.Node.AnchoredPosition = bubbleStart;
        bubble.Node.Scale = Vector2.One;
        bubble.Alpha = 1;
        m_BubbleTween = new Sequence()
            .Append(bubble.Node.TweenAnchoredPosition(bubbleStart + new Vector2(-100, 150), 3).Eased(Ease.Linear))
            .Insert(0, bubble.Node.TweenScale(1.3f, 3).Eased(Ease.Linear))
            .Insert(2, bubble.TweenAlpha(0, 0.5f).Eased(Ease.Linear))
            .Looped(Tween.Endless)
            .Keep();
        m_BubbleTween.Restart();
    }

    public void KillAnim() => m_Bubble[0].Node.Active = false;
}
