namespace QZ;

/// <summary>The tween sequence that an operation, a group or a lock on the same node plays on completion.</summary>
public abstract class SequenceComponent : GameBase
{
    public EventTrigger? m_CompleteCall;

    /// <summary>Set by the owner; runs after <see cref="m_CompleteCall"/>.</summary>
    internal Action? OnEndCall;

    protected Sequence? m_Tweener;

    public abstract void PlayTweener();

    /// <summary>Jumps to the end, whose callbacks run.</summary>
    public virtual void SetComplete() => m_Tweener?.Complete();

    public virtual void CompleteTween()
    {
        m_CompleteCall?.Invoke();
        OnEndCall?.Invoke();
    }

    public void PlayThen(Action next)
    {
        OnEndCall = next;
        PlayTweener();
    }

    protected Sequence NewSequence() => new Sequence().Keep().Pause().OwnedBy(this).OnEnd(CompleteTween);

    /// <summary>A sequence that has played already ends at once, because its owner is waiting for the end.</summary>
    protected void PlayOrEnd(bool hasSteps)
    {
        if (hasSteps && m_Tweener is { IsComplete: false })
            m_Tweener.Play();
        else
            CompleteTween();
    }
}
