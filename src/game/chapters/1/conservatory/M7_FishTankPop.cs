namespace QZ;

/// <summary>The tank of a clockwork fish, which shorts and floats belly up once it is fed the battery.</summary>
public class M7_FishTankPop : PopBase
{
    private const string Fed = "SetQZ_M6Item_9";

    /// <summary>Only the first one rises.</summary>
    public Image[] m_Bubble = [];
    public Image m_Fish = null!;
    public Image Electricity = null!;

    private Sequence? m_Tweener;
    private Sequence? m_BubbleTween;
    private Tween? bobbing;

    /// <param name="isInit">True shows the outcome at once, without the flash.</param>
    public void FeedFish(bool isInit)
    {
        bobbing?.Pause();
        m_Tweener?.Play();
        if (isInit)
        {
            m_Tweener?.Complete();
            return;
        }

        Electricity.Alpha = 1;
        Electricity.TweenAlpha(0, 0.3f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var fish = m_Fish.Node;
        m_Tweener = new Sequence()
            .Append(fish.TweenAngle(180, 1).Eased(Ease.Linear))
            .Append(fish.TweenLocalY(fish.LocalPosition.Y + 75, 1).Eased(Ease.Linear))
            .OnEnd(() => Bob(1.2f))
            .Keep()
            .Pause();

        var bubble = m_Bubble[0];
        m_BubbleTween = new Sequence()
            .Append(bubble.Node.TweenLocalY(100, 3).Eased(Ease.Linear))
            .Join(bubble.Node.TweenScale(1.3f, 3))
            .Insert(2.5f, bubble.TweenAlpha(0, 0.5f))
            .Looped(Tween.Endless);

        if (IsDo(Fed))
            FeedFish(true);
        else
            Bob(1.5f);
    }

    private void Bob(float seconds) =>
        bobbing = m_Fish.Node.TweenLocalY(m_Fish.Node.LocalPosition.Y - 10, seconds)
            .Eased(Ease.Linear).ToAndFro();
}
