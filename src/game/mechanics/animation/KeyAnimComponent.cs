/*
 * Plays a fixed key animation of 0.9 seconds: fade in, turn by 70 degrees, fade out.
 */
namespace QZ;

/// <summary>A key that appears, turns in its lock and is gone, with input blocked.</summary>
public class KeyAnimComponent : AnimationComponent
{
    public Image m_SourceImage = null!;

    public override AnimationComponent InitSequence()
    {
        // Built once; replaying a finished sequence goes straight to CompleteTween.
        m_Tweener ??= NewSequence()
            .Append(m_SourceImage.TweenAlpha(1, 0.3f))
            .Append(m_SourceImage.Node.TweenAngle(70, 0.5f, Turn.Additive))
            .Append(m_SourceImage.TweenAlpha(0, 0.1f));
        return this;
    }

    public override void PlayTweener()
    {
        CanTouch = false;
        InitSequence();
        PlayOrEnd(hasSteps: true);
    }

    public override void CompleteTween()
    {
        m_SourceImage.Node.Active = false;
        // Unblocked before the base call, so that a completion callback can block input again.
        CanTouch = true;
        base.CompleteTween();
    }
}
