namespace QZ;

/// <summary>An operation whose completion runs in stages: a dialogue, the change of look and an animation, another dialogue.</summary>
public abstract class StagedInteraction : Interaction
{
    /// <summary>The look changes before the animation, not after it.</summary>
    public bool isTweenFirstRun;
    [AssetId(IdKind.Dialogue)] public string m_BeforChat = "";

    /// <summary>Shows the done look at once. It writes no key and raises no event.</summary>
    public virtual void Complete() => SetLook(done: true, atOnce: true);

    /// <summary>Fades back to the look before completion.</summary>
    public virtual void FlipTween() => SetLook(done: false, atOnce: false);

    /// <summary>Fades to the done look. Answers how long to wait for it, which is never.</summary>
    public float RunTween()
    {
        SetLook(done: true, atOnce: false);
        return 0;
    }

    protected virtual void SetLook(bool done, bool atOnce)
    {
        HideImages(done ? m_HideImages : m_ShowImages, atOnce);
        ShowImages(done ? m_ShowImages : m_HideImages, atOnce);
        RayCastImages(m_RayCastTrueImages, done);
        RayCastImages(m_RayCastFalseImages, !done);
        ActiveObject(m_ObjActiveTrue, done);
        ActiveObject(m_ObjActiveFalse, !done);
        Visiable(done ? m_VisiableImages : m_InVisiableImages);
        InVisiable(done ? m_InVisiableImages : m_VisiableImages);
    }

    /// <summary>The middle stage, in the authored order. <paramref name="animate"/> calls its argument when it has played.</summary>
    protected void ChangeScene(Action<Action> animate, Action next)
    {
        if (isTweenFirstRun)
            DelayAction(RunTween(), () => animate(next));
        else
            animate(() => DelayAction(RunTween(), next));
    }
}
