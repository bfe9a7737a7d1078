namespace QZ;

/// <summary>Offers a button while its puzzle is on screen and unsolved.</summary>
public abstract class LockHelp : Component
{
    public LockBase m_Lock = null!;

    /// <summary>A key that must be done before the button shows; empty for none.</summary>
    [AssetId(IdKind.Unchecked)] public string m_NeedPreOperation = "";

    /// <summary>Use the root canvas's button rather than the head-up display's.</summary>
    public bool isPop = true;

    protected IPuzzleButtons? Buttons => isPop ? UIRoot.Instance : Window_Common.GetWindow();

    protected bool IsSolved => GameDataManager.IsDo(m_Lock.m_OpreationName);

    /// <summary>An opening lock hides the buttons itself, and by now they may serve another.</summary>
    protected virtual bool LeavesButtonAlone => IsSolved;

    private bool IsWaiting => m_NeedPreOperation != "" && !GameDataManager.IsDo(m_NeedPreOperation);

    public virtual void CheckShowBtn()
    {
        if (IsWaiting)
            StartRoutine(ChargeCondition());
        else if (IsSolved)
            Enabled = false;
        else
            ShowButton();
    }

    protected abstract void ShowButton();

    protected abstract void HideButton();

    protected override void OnEnable() => CheckShowBtn();

    protected override void OnDisable()
    {
        if (!IsWaiting && !LeavesButtonAlone)
            HideButton();
    }

    private IEnumerator<Wait> ChargeCondition()
    {
        while (IsWaiting)
            yield return Wait.Frame;
        if (!IsSolved)
            ShowButton();
    }
}
