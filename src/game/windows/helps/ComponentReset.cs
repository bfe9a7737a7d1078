namespace QZ;

/// <summary>Offers to put its puzzle back to its start.</summary>
public class ComponentReset : LockHelp
{
    protected override void ShowButton()
    {
        if (isPop)
            UIRoot.Instance.ShowResetBtn(m_Lock.LockReset);
        else
            Window_Common.GetWindow()?.ShowResetBtn(m_Lock.LockReset);
    }

    protected override void HideButton()
    {
        if (isPop)
            UIRoot.Instance.HideReset();
        else
            Window_Common.GetWindow()?.HideReset();
    }
}
