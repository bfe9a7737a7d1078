/*
 * Plays the letter as a chain of callbacks, each step starting the next. OnStart runs the
 * envelope's clip; its pause fades the text in and TypeLetter types it. Taps reach
 * Btn_TextMaskTouch, which ends the typing or calls PutLetterAway, and that resumes the clip. The
 * clip's end starts the tutorial.
 */
namespace QZ;

/// <summary>The gate and porch. Until the tutorial has been finished or skipped, every visit begins with the letter.</summary>
public partial class M0_1_MPanel : MPanelBase
{
    /// <summary>
    /// The typing time grows with the text: 200 characters take 20 seconds.
    /// </summary>
    private const float SecondsPerCharacter = 0.1f;

    public Node m_AnimPanel = null!;

    /// <summary>The envelope's clip, which pauses itself for the letter to be read.</summary>
    public AnimBase m_MailAnim = null!;
    public Node m_Rain = null!;
    public GroupOpacity m_MailTextGroup = null!;
    public Node m_MailTextMask = null!;
    public Label m_MailText = null!;
    public Label m_GoOnText = null!;

    /// <summary>
    /// True from the start of typing until the letter is put away; taps outside that span do
    /// nothing.
    /// </summary>
    private bool isMailCanTouch;
    private bool isMailTouch;
    private bool isGoAnimTouch;

    /// <summary>Finishes the typing; once the letter is whole, puts it away.</summary>
    public void Btn_TextMaskTouch()
    {
        if (!isMailCanTouch)
            return;

        if (!isMailTouch)
            Tween.CompleteAll(m_MailText);
        else if (isGoAnimTouch)
            PutLetterAway();
    }

    protected override void OnStart()
    {
        m_Rain.Active = true;
        m_AnimPanel.Active = !GameDataManager.IsGuideOK;
        if (GameDataManager.IsGuideOK)
            return;

        CanTouch = false;
        Window_Bag.CloseWindow();
        Window_Common.CloseWindow();
        m_MailAnim.SetActive(true);
        // Set before the clip plays, since the letter and the tutorial both hang on the states it
        // reports.
        m_MailAnim.OnStateAction = OnEnvelopeState;
        m_MailAnim.PlayAnim();
    }

    private void OnEnvelopeState(AnimState state)
    {
        if (state == AnimState.PauseAnim)
        {
            m_MailTextMask.Active = true;
            m_MailTextGroup.TweenAlpha(1, 1).OnEnd(TypeLetter);
        }
        else if (state == AnimState.EndAnim)
        {
            BeginTutorial();
        }
    }

    private void TypeLetter()
    {
        CanTouch = true;
        isMailCanTouch = true;
        var letter = "605".ToLanguage();
        m_MailText.TweenText(letter, SecondsPerCharacter * letter.Length).Eased(Ease.Linear).OnEnd(() =>
        {
            m_GoOnText.Node.Active = true;
            m_GoOnText.Alpha = 0;
            m_GoOnText.TweenAlpha(1, 1).ToAndFro();
            // Set only when typing ends, so the tap that completes the text cannot also dismiss
            // it.
            isMailTouch = isGoAnimTouch = true;
        });
    }

    private void PutLetterAway()
    {
        // Cleared first, so that further taps during the 1.3 seconds of delay and fade cannot
        // resume the clip twice.
        isMailCanTouch = false;
        CanTouch = false;
        m_MailTextGroup.TweenAlpha(0, 1).Delayed(0.3f).OnEnd(() =>
        {
            m_MailAnim.ResumeAnim();
            m_MailTextMask.Active = false;
        });
    }
}
