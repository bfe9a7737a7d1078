/*
 * Runs one box with three groups of buttons: a single OK, a yes and no pair, and a skip button
 * with a price. The Show methods write the texts and then pick a group through Tell, Ask or
 * OpenCWSkip, all of which end in ShowButtons. That also clears the two callbacks shared by the
 * messages, so a message's own callbacks are set after its group is shown.
 */
namespace QZ;

/// <summary>The game's message box. Open it, then call one of the Show methods.</summary>
public partial class Window_CW : ShadedWindow<Window_CW>
{
    public Label m_CWTitleText = null!;
    public Label m_CWContent = null!;
    public Label m_CWOKText = null!;
    public Label m_CWYesText = null!;
    public Label m_CWNoText = null!;

    /// <summary>The price on the skip button.</summary>
    public Label m_CWShipNumber = null!;
    public Node m_CWYNGo = null!;
    public Node m_CWOkGo = null!;
    public Node m_CWSkipGo = null!;

    private Action? m_YesCallback;
    private Action? m_CancelCallback;

    public void OpenCWOk()
    {
        // Written each time, because ShowGoldNotEnough puts another text on this same label.
        m_CWOKText.SetText("202");
        ShowButtons(m_CWOkGo);
    }

    public void OpenCWYesNo() => Ask("202", null, "203", null);

    public void OpenCWSkip() => ShowButtons(m_CWSkipGo);

    public void Btn_CWYes()
    {
        // Closes first, since the callback may open this same box for another message, which a
        // later close would take away.
        Btn_CloseWindow();
        m_YesCallback?.Invoke();
    }

    public void Btn_CWCancel()
    {
        Btn_CloseWindow();
        m_CancelCallback?.Invoke();
    }

    public void ShowConnectionFailed() => Tell("提示".ToLanguage(), "103".ToLanguage());

    public void ShowCongratulation(Action? m_SelectFinishCallBack)
    {
        Write("恭喜".ToLanguage(), "通关".ToLanguage());
        // Both answers lead back to the title, so the choice changes nothing but the button
        // pressed.
        Ask("202", Leave, "203", Leave);

        void Leave()
        {
            GameManager.Instance.BackToStart();
            m_SelectFinishCallBack?.Invoke();
        }
    }

    public void ShowAppraiseConfirm(int Num)
    {
        Write("", "评价获得金币".ToLanguage());
        OpenCWYesNo();
    }

    public void ShowDeleteSave(Action? onClearCall)
    {
        Write("627".ToLanguage(), "628".ToLanguage());
        Ask("629", onClearCall, "203", null);
    }

    public void ShowReViewStart(Action? onReStartCall, Action? onGoCall)
    {
        Write("623".ToLanguage(), "624".ToLanguage());
        Ask("625", onReStartCall, "626", onGoCall);
    }

    private void Write(string title, string content)
    {
        m_CWTitleText.Text = title;
        m_CWContent.Text = content;
    }

    private void Tell(string title, string content)
    {
        Write(title, content);
        OpenCWOk();
    }

    private void Ask(string yesId, Action? yes, string noId, Action? no)
    {
        m_CWYesText.SetText(yesId);
        m_CWNoText.SetText(noId);
        ShowButtons(m_CWYNGo);
        // Set only now, as ShowButtons has just emptied both; null leaves a button that closes the
        // box and does no more.
        m_YesCallback = yes;
        m_CancelCallback = no;
    }

    private void ShowButtons(Node shown)
    {
        foreach (var group in (Node[])[m_CWOkGo, m_CWYNGo, m_CWSkipGo])
            group.Active = group == shown;
        // Keeps an answer to this message from running what an earlier one had asked for.
        m_YesCallback = m_CancelCallback = null;
    }
}
