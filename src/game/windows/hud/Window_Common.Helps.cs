/*
 * Keeps what a puzzle hands over for its skip, reset and prompt buttons until the player presses
 * them. A later Show call overwrites the earlier puzzle's callback, price or text id. Hiding skip
 * or reset also drops its callback, so a puzzle that has withdrawn its button is no longer held
 * here.
 */
namespace QZ;

// The buttons that a puzzle shows. Each serves the last puzzle that asked for it.
public partial class Window_Common : IPuzzleButtons
{
    public Image m_SkipImage = null!;
    public Label m_SkipText = null!;
    public Label m_SkipNumText = null!;
    public Image m_ResetImage = null!;
    public Label m_ResetText = null!;
    public Image m_PlayPromptBtn = null!;
    public Label? m_PlayPrompt;
    public Image m_PlayPromptMask = null!;
    public Label m_PlayPromptContent = null!;

    private Action? m_SkipCallBack;
    private int m_SkipNum;
    private Action? m_ResetCallBack;
    private string m_PromptID = "";

    public void ShowSkipBtn(int SkipNum, Action? SkipCallBack)
    {
        m_SkipImage.Node.Active = true;
        m_SkipCallBack = SkipCallBack;
        m_SkipNum = SkipNum;
        m_SkipNumText.Text = $"{SkipNum}";
    }

    public void HideSkipBtn()
    {
        m_SkipImage.Node.Active = false;
        m_SkipCallBack = null;
    }

    public void Btn_Skip()
    {
        SoundManager.PlayBtnClick();
        // The callback goes to Purse.Buy along with the price instead of being run here. With no
        // callback nothing is bought.
        if (m_SkipCallBack is not null)
            Purse.Buy(m_SkipNum, m_SkipCallBack);
    }

    public void ShowResetBtn(Action? resetCallBack)
    {
        m_ResetImage.Node.Active = true;
        m_ResetCallBack = resetCallBack;
    }

    public void HideReset()
    {
        m_ResetImage.Node.Active = false;
        m_ResetCallBack = null;
    }

    public void Btn_Reset()
    {
        SoundManager.PlayBtnClick();
        m_ResetCallBack?.Invoke();
    }

    public void ShowPromptBtn(string m_ID)
    {
        m_PlayPromptBtn.Node.Active = true;
        // Only the id is kept; the text is set when PlayPromptMaskOpen runs.
        m_PromptID = m_ID;
    }

    public void HidePrompt() => m_PlayPromptBtn.Node.Active = false;

    public void Btn_PlayPrompt() => SoundManager.PlayBtnClick();

    /// <summary>
    /// Shows the text of the last ShowPromptBtn call, since HidePrompt hides the button but leaves
    /// the id in place.
    /// </summary>
    public void PlayPromptMaskOpen()
    {
        m_PlayPromptContent.SetText(m_PromptID);
        m_PlayPromptMask.Node.Active = true;
    }
}
