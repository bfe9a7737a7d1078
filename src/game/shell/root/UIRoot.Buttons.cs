namespace QZ;

// The skip and reset buttons that puzzles show. Each remembers only its latest caller's callback.
public partial class UIRoot : IPuzzleButtons
{
    public Image m_SkipImage = null!;
    public Label m_SkipText = null!;
    public Image m_ResetImage = null!;

    private Action? m_SkipCallBack;
    private int m_SkipNum;
    private Action? m_ResetCallBack;

    /// <param name="SkipNum">The price in gold.</param>
    public void ShowSkipBtn(int SkipNum, Action? SkipCallBack)
    {
        m_SkipImage.Node.Active = m_SkipImage.Enabled = m_SkipText.Enabled = true;
        (m_SkipNum, m_SkipCallBack) = (SkipNum, SkipCallBack);
        m_SkipText.Text = SkipNum.ToString();
    }

    public void HideSkipBtn()
    {
        m_SkipImage.Node.Active = m_SkipImage.Enabled = m_SkipText.Enabled = false;
        m_SkipCallBack = null;
    }

    /// <summary>The button stays after a skip; whoever showed it hides it.</summary>
    public void Btn_Skip()
    {
        SoundManager.PlayBtnClick();
        if (m_SkipCallBack is not null)
            Purse.Buy(m_SkipNum, m_SkipCallBack);
    }

    public void ShowResetBtn(Action? resetCallBack)
    {
        m_ResetImage.Node.Active = m_ResetImage.Enabled = true;
        m_ResetCallBack = resetCallBack;
    }

    public void HideReset()
    {
        m_ResetImage.Node.Active = m_ResetImage.Enabled = false;
        m_ResetCallBack = null;
    }

    public void Btn_Reset()
    {
        SoundManager.PlayBtnClick();
        m_ResetCallBack?.Invoke();
    }
}
