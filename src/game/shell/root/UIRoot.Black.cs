namespace QZ;

// The two blacks. Fades are neither cancelled nor queued: they run side by side, and the later one wins.
public partial class UIRoot
{
    /// <summary>The full-screen black. Its hit flag is the game's input block.</summary>
    public Image m_LoadingBg = null!;

    /// <summary>Shown in the middle of the black.</summary>
    public Label m_LoadText = null!;

    /// <summary>A second black, which never blocks input.</summary>
    public Image BlackMask2 = null!;

    /// <summary>The input block: one flag, not a count, so the last writer wins. A tap that a brief block took counts when it lifts.</summary>
    public bool CantClick
    {
        get => m_LoadingBg.Hittable;
        internal set
        {
            if (value == m_LoadingBg.Hittable)
                return;

            m_LoadingBg.Hittable = value;
            if (value)
                m_HeldPress?.Blocked();
            else
                m_HeldPress?.Lifted();
        }
    }

    private HeldPress? m_HeldPress;

    /// <summary>Blocks input and fades from clear to black. With no time and no text it calls back within the call.</summary>
    /// <param name="strText">Shown for two seconds before the callback.</param>
    public void ShowBlack(float t, Action? FinishCallBack = null, string strText = "")
    {
        m_LoadingBg.Color = Color.Clear;
        m_LoadingBg.Node.Active = true;
        CantClick = true;
        FadeLoadTextIn(t);

        if (string.IsNullOrEmpty(strText))
            Darken(t, FinishCallBack);
        else if (t > 0)
            Darken(t, () => ShowLoadText(strText, FinishCallBack));
        else
            ShowLoadText(strText, FinishCallBack);
    }

    /// <summary>Fades the black out, and frees input when it is gone.</summary>
    public void HideBlack(float t, Action? FinishCallBack = null) => FadeEvenly(m_LoadingBg, 0, t, () =>
    {
        CantClick = false;
        FinishCallBack?.Invoke();
    });

    /// <summary>Finishes any running fade, blocks input and fades to black from there.</summary>
    public void ShowBlackEx(float t, Action? FinishCallBack = null)
    {
        Tween.CompleteAll(m_LoadingBg);
        CantClick = true;
        FadeLoadTextIn(t);
        Darken(t, FinishCallBack);
    }

    /// <summary>Frees input at once, and fades the black out.</summary>
    public void HideBlackEx(float t, Action? FinishCallBack = null)
    {
        CantClick = false;
        FadeLoadTextOut(t, null);
        m_LoadingBg.TweenAlpha(0, t).OnEnd(FinishCallBack);
    }

    public void ShowBlack2(float t, Action? FinishCallBack = null) => FadeEvenly(BlackMask2, 1, t, FinishCallBack);

    public void HideBlack2(float t, Action? FinishCallBack = null) => FadeEvenly(BlackMask2, 0, t, FinishCallBack);

    /// <summary>Loading happens under the black, which needs no sign of its own.</summary>
    public void ShowLoading() { }

    /// <inheritdoc cref="ShowLoading"/>
    public void HideLoading() { }

    private static void FadeEvenly(Image black, float alpha, float seconds, Action? then) =>
        black.TweenAlpha(alpha, seconds).Eased(Ease.Linear).OnEnd(then);

    private void Darken(float seconds, Action? then)
    {
        if (seconds > 0)
            FadeEvenly(m_LoadingBg, 1, seconds, AtFullBlack);
        else
            AtFullBlack();

        void AtFullBlack()
        {
            m_LoadingBg.Color = Color.Black;
            then?.Invoke();
        }
    }

    private void ShowLoadText(string text, Action? then)
    {
        m_LoadText.Text = text;
        FadeLoadTextIn(0.5f).OnEnd(() => DelayCallAction.Instance.DelayStart(1, () => FadeLoadTextOut(0.5f, then)));
    }

    private Tween FadeLoadTextIn(float seconds)
    {
        m_LoadText.Node.Active = true;
        m_LoadText.Color = Color.White.WithAlpha(0);
        return m_LoadText.TweenAlpha(1, seconds);
    }

    private void FadeLoadTextOut(float seconds, Action? then) => m_LoadText.TweenAlpha(0, seconds).OnEnd(() =>
    {
        m_LoadText.Text = "";
        m_LoadText.Node.Active = false;
        m_LoadText.Color = Color.White.WithAlpha(0);
        then?.Invoke();
    });
}
