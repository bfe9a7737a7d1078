namespace QZ;

/// <summary>
/// Completes when all its member operations and locks are done. Their completion events call <see cref="On_Complete"/>.
/// </summary>
public class OperationGroup : StagedInteraction
{
    public OperationBase[] m_OperationBase = [];
    public LockBase[] m_LockBase = [];

    protected AnimationComponent? m_AnimCom;

    // False for a group that was complete when the chapter loaded: its event has run in an earlier game.
    protected bool canCall = true;

    public override void Init()
    {
        base.Init();
        m_AnimCom = Get<AnimationComponent>()?.InitSequence();
        canCall = false;
        foreach (var operation in Present(m_OperationBase))
        {
            canCall |= !IsDone(operation);
            operation.Init();
        }

        foreach (var memberLock in Present(m_LockBase))
        {
            canCall |= !IsDone(memberLock);
            memberLock.Init([]);
        }

        if (canCall)
            return;

        DoComplete();
        m_AnimCom?.SetComplete();
    }

    /// <summary>Looks at the members a moment later, because some write their key after they raise their event.</summary>
    public void On_Complete() => DelayStart(0.05f, () =>
    {
        if (!Present(m_OperationBase).All(IsDone) || !Present(m_LockBase).All(IsDone))
            return;

        GetDeleteItem();
        DataMgr.SaveDo(m_OperationName);
        CompleteTween(null);
    });

    public void DoComplete()
    {
        SetLook(done: true, atOnce: true);
        DataMgr.SaveDo(m_OperationName);
    }

    public void GetDeleteItem() => TakeItems(m_DeleteItemNames);

    /// <summary>Plays the completion. A group runs no callback.</summary>
    public virtual void CompleteTween(Action? callBack)
    {
        CanTouch = false;
        RunBeforChat(() => ChangeScene(Animate, () => RunEndChat(callBack)));
    }

    public void RunBeforChat(Action next) => Say(m_BeforChat, next);

    public void RunEndChat(Action? callBack) => Say(m_EndChat, () => CompleteEnd(callBack));

    public virtual void CompleteEnd(Action? callBack)
    {
        if (canCall)
            m_CompleteCall?.Invoke();
        CanTouch = true;
    }

    private static bool IsDone(OperationBase operation) => operation.m_Value > 0;

    private static bool IsDone(LockBase memberLock) => DataMgr.IsDo(memberLock.m_OpreationName);

    private IEnumerable<T> Present<T>(T[] members) where T : Component
    {
        foreach (var member in members)
        {
            if (member.Exists())
                yield return member;
            else
                Journal.Error(Node.Name);
        }
    }

    private void Say(string chatId, Action next)
    {
        if (chatId == "")
            next();
        else
            StartChat1(chatId, next, false);
    }

    private void Animate(Action next)
    {
        if (m_AnimCom is null)
            next();
        else
            m_AnimCom.PlayThen(next);
    }
}
