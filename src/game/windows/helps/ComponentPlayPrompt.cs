namespace QZ;

/// <summary>Offers a text that explains its puzzle. The button is always the head-up display's.</summary>
public class ComponentPlayPrompt : LockHelp
{
    [AssetId(IdKind.Text)] public string m_PromptID = "";

    protected override bool LeavesButtonAlone => false;

    protected override void ShowButton() => Window_Common.GetWindow()?.ShowPromptBtn(m_PromptID);

    protected override void HideButton() => Window_Common.GetWindow()?.HidePrompt();
}
