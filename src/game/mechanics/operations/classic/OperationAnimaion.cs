namespace QZ;

/// <summary>
/// An operation with tween records of its own. A tap plays them and completes it; the next plays them back and undoes it.
/// </summary>
public class OperationAnimaion : OperationBase, IPointerClick
{
    public AnimationInfo[] m_AnimInfos = [];
    public bool m_CanRewind;

    /// <summary>Made opaque when the forward play starts.</summary>
    public Image? m_BeforeAinmationShow;
    public EventTrigger? OnBeginCall;
    public EventTrigger? OnEndCall;

    protected Sequence? m_Tweener;
    protected bool isPlayAnim;

    public override void Init()
    {
        isPlayAnim = false;
        base.Init();

        // Built again, the sequence would take the done look for its start.
        if (m_Tweener is null)
            GenerateSequence();
        if (m_Value == 1)
            m_Tweener?.Complete();
    }

    public override void CompleteTween(Action? callBack)
    {
        if (m_Value != 1)
            PlayEffect(m_EndSound);
        CanTouch = true;
        if (m_Value <= 0)
        {
            ExchangeItems();
            base.CompleteTween(callBack);
            m_Value = 1;
            OnEndCall?.Invoke();
        }

        isPlayAnim = false;
    }

    public virtual void GenerateSequence()
    {
        m_Tweener = new Sequence().Keep().Pause().OnEnd(() => CompleteTween(null)).OnRewound(EndUndo);
        foreach (var info in m_AnimInfos)
        {
            var tween = info.m_AnimType switch
            {
                AnimType.Rotate => info.m_Trans?.TweenAngles(info.m_Value, info.m_Time),
                AnimType.Jump => info.m_Trans?.JumpAnchored(info.Pair, AnimationInfo.JumpHeight, info.m_Time),
                _ => info.CreateTween(),
            };
            if (tween is not null)
                m_Tweener.Insert(info.m_Delay, tween).InsertCallback(info.m_Delay + info.m_Time, info.RaiseEvent);
        }
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (!CheckNeededItem())
            return;

        // Preconditions hold only where there is a message to explain them.
        if (m_FailedTopTextId2 != "" && m_NeedOperationOK.Split(',').Any(IsPending))
        {
            ShowTip(m_FailedTopTextId2);
            return;
        }

        if (isPlayAnim)
            return;

        isPlayAnim = true;
        Toggle(() =>
        {
            if (m_AnimInfos.Length == 0)
                return;
            PlayEffect(m_BeginSound);
            OnBeginCall?.Invoke();
        });
    }

    /// <summary>
    /// Blocks input and plays the way that the key asks for. Where there is nothing to play, that way's end runs at once.
    /// </summary>
    protected void Toggle(Action beforeForwardPlay)
    {
        CanTouch = false;
        if (m_Value == 1)
        {
            Undo();
            m_Tweener?.PlayBackwards();
            if (m_Tweener is not { IsPlaying: true })
                EndUndo();
            return;
        }

        m_BeforeAinmationShow?.Visiable();
        beforeForwardPlay();
        if (m_AnimInfos.Length > 0 && m_Tweener is { IsComplete: false })
            m_Tweener.Play();
        else
            CompleteTween(null);
    }

    private void EndUndo()
    {
        FlipTween();
        CanTouch = true;
        isPlayAnim = false;
    }
}
