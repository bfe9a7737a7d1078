namespace QZ;

/// <summary>Tween records for a declarative operation. It blocks input while it plays.</summary>
public class AnimationComponent2 : SequenceComponent
{
    /// <summary>0 plays the records one after another; anything else plays each at its delay.</summary>
    public int m_SequenceType = 1;
    public AnimComInfo[] m_AnimInfos = [];

    /// <summary>Every play builds the sequence anew, from where the targets are then.</summary>
    public bool m_repetitionAnim;

    private string m_m_OperationName = "";

    /// <summary>Builds the sequence, once. The records' events are silent when the named key is done.</summary>
    public virtual AnimationComponent2 InitSequence(string name)
    {
        m_m_OperationName = name;
        if (m_Tweener is not null)
            return this;

        if (m_SequenceType == 0)
            CreateAppend();
        else
            CreateInsert();
        return this;
    }

    public override void PlayTweener()
    {
        if (m_AnimInfos.Length > 0)
        {
            CanTouch = false;
            if (m_repetitionAnim)
            {
                m_Tweener?.Kill();
                m_Tweener = null;
            }

            InitSequence(m_m_OperationName);
        }

        PlayOrEnd(m_AnimInfos.Length > 0);
    }

    public override void CompleteTween()
    {
        CanTouch = true;
        base.CompleteTween();
        CanTouch = true; // The events may have blocked it again.
    }

    public bool IsComplete() => m_m_OperationName != "" && DataMgr.IsDo(m_m_OperationName);

    /// <summary>Adds the records to the sequence one after another.</summary>
    public void CreateAppend()
    {
        var sequence = m_Tweener ??= NewSequence();
        foreach (var info in m_AnimInfos)
        {
            if (info.m_AnimType == AnimType.Interval)
                sequence.AppendInterval(info.m_Time);
            else if (info.CreateTween() is { } tween)
                sequence.Append(tween);
            else
                continue;

            if (!IsComplete())
                sequence.AppendCallback(info.RaiseEvent);
        }
    }

    /// <summary>Adds each record to the sequence at its own delay.</summary>
    public void CreateInsert()
    {
        var sequence = m_Tweener ??= NewSequence();
        foreach (var info in m_AnimInfos)
        {
            if (info.m_AnimType == AnimType.Interval)
                sequence.InsertCallback(info.m_Delay, () => EndInterval(info));
            else
                sequence.Insert(info.m_Delay, info.CreateTween()?.OnEnd(() => EndRecord(info)));
        }
    }

    private void EndInterval(AnimComInfo info)
    {
        EndRecord(info);
        Journal.Info("Tweener Interval OnComplete");
    }

    private void EndRecord(AnimComInfo info)
    {
        if (info.m_AnimType == AnimType.Jump || !IsComplete())
            info.RaiseEvent();
    }
}
