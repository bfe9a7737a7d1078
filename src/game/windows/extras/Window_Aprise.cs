namespace QZ;

/// <summary>Asks for a rating. However it is closed, the game returns to the title.</summary>
public class Window_Aprise : ShadedWindow<Window_Aprise>
{
    public Label? m_ContentText;
    public Label? m_ApriseText;
    public Label? m_CancelText;

    public override void Close()
    {
        base.Close();
        Window_Chat.CloseWindow();
        GameManager.Instance.BackToStart();
    }

    public void Btn_Aprise() => Close();
}
