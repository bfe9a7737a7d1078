namespace QZ;

/// <summary>Offers to put its puzzle back to its start.</summary>
public class ComponentReset : LockHelp
{
    protected override void ShowButton() => Buttons?.ShowResetBtn(m_Lock.LockReset);

    protected override void HideButton() => Buttons?.HideReset();
}
