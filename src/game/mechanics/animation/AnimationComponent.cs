namespace QZ;

/// <summary>Tween records for a classic operation, a group or a lock. It does not block input.</summary>
public class AnimationComponent : SequenceComponent
{
    public AnimationInfo[] m_AnimInfos = [];
    public EventTrigger? m_BeginCall;

    private int index;

    /// <summary>Builds the sequence, once however often the owner is initialised.</summary>
    public virtual AnimationComponent InitSequence()
    {
        if (m_Tweener is not null)
            return this;

        m_Tweener = NewSequence();
        foreach (var info in m_AnimInfos)
        {
            if (info.CreateTween() is not { } tween)
                continue;

            m_Tweener.Insert(info.m_Delay, info.m_AnimType == AnimType.Move ? tween.OnEnd(OnMoveEnd) : tween);
            if (info.m_AnimType == AnimType.Scale)
                m_Tweener.InsertCallback(info.m_Delay + info.m_Time, info.RaiseEvent);
        }

        return this;
    }

    public override void PlayTweener()
    {
        m_BeginCall?.Invoke();
        InitSequence();
        PlayOrEnd(m_AnimInfos.Length > 0);
    }

    // The events of moves go by count: the first move to end raises the first record's event, whichever record it came from.
    private void OnMoveEnd()
    {
        m_AnimInfos[index++].RaiseEvent();
        Journal.Info("Tweener Move OnComplete");
    }
}
