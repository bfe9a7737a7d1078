namespace QZ;

// Short texts over the game. Each kind shows one at a time; a new call replaces the text on screen.
public partial class UIRoot
{
    private const string HideTopText = "HideTopText";

    public Image m_TopMaskBg = null!;
    public Label m_TopText = null!;

    /// <summary>The floating text's plate. Its hit flag drives a second input block, an <see cref="InputShield"/>.</summary>
    public Image m_FloatingBg = null!;

    public Label m_FloatingText = null!;
    public Node m_GameTextObj = null!;
    public Label m_GameText = null!;
    public Label m_RightBottomText = null!;

    private Sequence m_FloatingTweener = null!;
    private Tween? m_TextFadeTweener;
    private bool canClose;
    private long topShownFrame = -1;

    private Node m_FloatingTrans => m_FloatingBg.Node;

    /// <summary>Shows a language id, or a plain sentence, as the top message.</summary>
    public void ShowTop([AssetId(IdKind.Text)] string Text) => ShowTopText(LanguageManager.GetText(Text));

    /// <summary>Shows a text as it is at the top of the screen, for three seconds.</summary>
    public void ShowTopText(string Text)
    {
        m_TopText.Text = Text;
        m_TopText.Enabled = m_TopMaskBg.Enabled = true;
        topShownFrame = Clock.Frame;
        var delays = DelayCallAction.Instance;
        delays.AddCoroutine(HideTopText, delays.Delay(3f, () => m_TopText.Enabled = m_TopMaskBg.Enabled = false));
    }

    /// <summary>
    /// Takes away a top message shown before this frame, when the player opens or leaves a view: it spoke of what was there.
    /// One that the same tap brought up stays.
    /// </summary>
    public void DropStaleTop()
    {
        if (topShownFrame != Clock.Frame)
            m_TopText.Enabled = m_TopMaskBg.Enabled = false;
    }

    // Any new press takes the old top message away, so that a tap on nothing is not taken for one that was answered.
    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            DropStaleTop();
    }

    /// <summary>Shows a text that rises and fades.</summary>
    public void ShowFloatingText(string Text)
    {
        m_FloatingText.Text = Text;
        m_FloatingTrans.Size = new Vector2(m_FloatingText.PreferredWidth + 50, m_FloatingText.PreferredHeight + 50);
        m_FloatingTweener.Restart();
    }

    /// <summary>Shows a sheet of text in the middle. The text arrives after a second; only then does a tap dismiss it.</summary>
    public void ShowGameText(string str)
    {
        canClose = false;
        m_GameTextObj.Active = true;
        m_GameText.Color = Color.Clear;
        m_GameText.TweenAlpha(1, 1).OnEnd(() =>
        {
            m_GameText.Text = str;
            canClose = true;
        });
    }

    public void Btn_HideGameText()
    {
        if (canClose)
            m_GameTextObj.Active = false;
    }

    /// <summary>Shows the blinking corner prompt, whose text is fixed.</summary>
    public void ShowRightBottomText(string str)
    {
        StopCornerBlink();
        m_RightBottomText.Node.Active = true;
        m_RightBottomText.SetText("SYS1074");
        m_RightBottomText.Color = Color.White.WithAlpha(0);
        m_TextFadeTweener = m_RightBottomText.TweenAlpha(1, 0.8f).Looped(Tween.Endless, LoopKind.Yoyo);
    }

    public void HideRightBottomText()
    {
        StopCornerBlink();
        m_RightBottomText.Node.Active = false;
        Log.i("============HideRightBottomText===============");
    }

    private void StopCornerBlink() => m_TextFadeTweener?.Kill();

    private Sequence BuildFloatingRise() => new Sequence()
        .Append(m_FloatingTrans.TweenLocalY(200, 3))
        .Insert(0, m_FloatingBg.TweenAlpha(0, 3))
        .Insert(0, m_FloatingText.TweenAlpha(0, 3))
        .Keep()
        .Pause();
}
