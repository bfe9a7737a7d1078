namespace QZ;

/// <summary>The mourning room. Its first visit is a scene at the mirror, which plays again until it has given the atomiser.</summary>
public class M4_MainPanel : MPanelBase
{
    private const string Atomiser = "QZ_M4Item_5";
    private const string Visited = "Get" + Atomiser;

    public Image[] DynamicEffect = [];

    /// <summary>Everything that belongs to the first visit alone lies under this node.</summary>
    public AnimBase m_MirrorAnim = null!;
    public Image m_BlackCloth = null!;

    /// <summary>What takes the taps while the cloth hangs: one for the room, one for the cloth.</summary>
    public Image[] m_MirrorMaskBtn = [];
    public Image m_MirrorClickBtn = null!;

    /// <summary>The glows of the two candelabra, then the dark that falls as they gutter.</summary>
    public Image[] m_Lights = [];

    private Sequence m_Tweener = null!;
    private Window_Bag? bag;
    private Window_Common? common;

    public override void Open()
    {
        m_Lights[2].Node.Active = false;
        m_MirrorAnim.SetActive(!IsDo(Visited));
        if (IsDo(Visited))
        {
            m_BlackCloth.Alpha = 0;
        }
        else
        {
            m_MirrorAnim.PlayAnim(BlackOut);
            m_MirrorAnim.PauseAnim();
        }

        base.Open();
    }

    public void Btn_ClickMask() => ShowChat("C10111");

    public void Btn_ClickBlackCloth()
    {
        m_BlackCloth.TweenAlpha(0, 0.3f);
        foreach (var mask in m_MirrorMaskBtn)
            mask.Node.Active = false;
        m_MirrorClickBtn.Node.Active = true;
    }

    public void Btn_ContinueAnim()
    {
        PlaySound("sound_165");
        CantClick = true;
        m_MirrorClickBtn.Node.Active = false;
        m_MirrorAnim.ResumeAnim();
    }

    protected override void OnStart()
    {
        foreach (var hanging in DynamicEffect)
            hanging.Node.TweenAngle(-3, 2).Eased(Ease.Linear).ToAndFro();

        m_Tweener = new Sequence()
            .Append(Flicker(m_Lights[0], 0))
            .Join(Flicker(m_Lights[1], 0))
            .Join(Flicker(m_Lights[2], 0.6f))
            .OnEnd(EndVisit).OwnedBy(Node).Keep().Pause();

        if (IsDo(Visited))
            return;

        SoundManager.Instance.PauseBGM();
        (bag, common) = (Bag, Window_Common.GetWindow());
        bag?.Close();
        common?.Close();
    }

    // Brief: input is held meanwhile, and a longer wait reads as a hang.
    private static Tween Flicker(Image light, float alpha) => light.TweenAlpha(alpha, 0.3f).Looped(4, LoopKind.Yoyo);

    private void BlackOut()
    {
        ShowBlack();
        DelayStart(1, () =>
        {
            m_MirrorAnim.SetActive(false);
            m_Lights[2].Node.Active = true;
            common?.Open();
            bag?.Open();
            UIRoot.Instance.HideBlack(1, () =>
            {
                CantClick = true;
                SoundManager.Instance.PlayBGM();
                m_Tweener.Restart();
            });
        });
    }

    private void EndVisit()
    {
        CantClick = false;
        StartChat("C1011", () =>
        {
            Bag?.GetItemId(Atomiser);
            SaveDo(Visited);
        });
    }
}
