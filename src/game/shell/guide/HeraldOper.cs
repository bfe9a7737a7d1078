namespace QZ;

/// <summary>The trailer page, shown after the last chapter.</summary>
public class HeraldOper : Component
{
    public AnimBase m_Anim = null!;

    /// <summary>What <see cref="StartScale"/> pulses.</summary>
    public Image? m_ImgScale;

    /// <summary>Set by the trailer window, which closes itself there.</summary>
    internal Action? OnClose;

    public void StartScale()
    {
        if (m_ImgScale?.Node is not { } pulsing)
            return;

        Tween.KillAll(pulsing);
        pulsing.TweenScale(0.85f, 0.5f).Looped(Tween.Endless, LoopKind.Yoyo);
    }

    public void PlayAnim() => m_Anim.PlayAnim(null);

    public void Btn_TapTap() => Click(APPLink.OpenMoreGame);

    public void Btn_WeiBo() => Click(APPLink.OpenWeiBo);

    public void Btn_Link() => Click(APPLink.OpenLike);

    public void Btn_BackHome()
    {
        Click(GameManager.Instance.BackToStart);
        OnClose?.Invoke();
    }

    private static void Click(Action action)
    {
        SoundManager.PlayBtnClick();
        action();
    }
}
