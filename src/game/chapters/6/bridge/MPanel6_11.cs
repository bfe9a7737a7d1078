namespace QZ;

/// <summary>
/// The bridge: its lever wakes the telephone once the exchange box is mended and the telegraph has its handle; after the call
/// the exits refuse, and the diary on the chart table ends the chapter with the 30 s end picture.
/// </summary>
public class MPanel6_11 : MPanelBase
{
    private const string Pulled = "M6_11_拉下船把手";
    private const string Called = "C6057";
    private const string Answered = "C6056";
    private const string EndSeen = "Chapter6EndCG";

    public Node? m_AnimGo;
    public Image[] m_PhoneEffect = [];
    public Image[] m_PhoneNoise = [];
    public bool PhoneAnim;
    public float waitTime = 1;
    public int PicNunber;

    public bool isEnding { get; private set; }

    public override void Open()
    {
        if (IsDo(Pulled) && !IsDo(Answered))
            Ring();
        base.Open();
    }

    public void Btn_Handle()
    {
        // The lever stays at full ahead: a second pull, or a double click, must not ring in the call again.
        if (IsDo(Pulled))
            return;

        var (mended, handle) = (IsDo("M6_11_ExchangeBox"), IsDo("SetQZ_M6_4_Item_1"));
        if (mended && handle)
        {
            PopMgr.Instance.CloseAllPop();
            SaveDo(Pulled);
            // The call is the chapter's last task: it comes up on the list now.
            ShowTaskRed();
            StartChat("C6055", null, IsSave: true);
            Ring();
        }
        else if (handle)
        {
            ShowTopTip("TopTips_6150");
        }
        else if (mended)
        {
            ShowTopTip("TopTips_6130");
        }
        else
        {
            ShowChatOnce("C6080");
        }
    }

    public void M6_Btn_OpenPanelByName(string panelName)
    {
        if (IsDo(Called))
            ShowChat("C6058");
        else
            Btn_OpenPanelByName(panelName);
    }

    /// <summary>The end: only after the call, and only once however often it is tapped.</summary>
    public void Btn_EndChat()
    {
        if (isEnding || !IsDo(Called))
            return;

        isEnding = true;
        PhoneAnim = false;
        StartChat("C6065", MissionComplete, IsSave: false);
    }

    protected override void OnFrame()
    {
        if (!PhoneAnim)
            return;

        // Picked up, the telephone stops ringing: while its close-up is open, and for good once the call has been heard.
        if (IsDo(Answered))
            PhoneAnim = false;
        if (!PhoneAnim || PopMgr.Instance.m_OpenedPops.Any(pop => pop is M6_11_PhonePop && pop.Node.ActiveInTree))
        {
            Hush();
            return;
        }

        if (waitTime > 0)
            waitTime -= Clock.Delta;

        // A countdown that lands on exactly 0 must still fire.
        if (waitTime <= 0)
        {
            PlaySound("sound_628");
            waitTime = 0.5f;
            if (m_PhoneNoise.Length == 0)
                return;

            foreach (var look in m_PhoneEffect)
                look.Visiable();
            PicNunber = (PicNunber + 1) % m_PhoneNoise.Length;
            foreach (var frame in m_PhoneNoise)
                frame.InVisiable();
            m_PhoneNoise[PicNunber].Visiable();
        }
    }

    private void Ring()
    {
        PhoneAnim = true;
        foreach (var look in m_PhoneEffect)
            look.Visiable();
    }

    private void Hush()
    {
        foreach (var look in m_PhoneEffect.Concat(m_PhoneNoise))
            look.InVisiable();
    }

    private void MissionComplete()
    {
        SoundManager.Instance.PlayBGM("BGM_602");
        CanTouch = false;
        PopMgr.Instance.CloseAllPop();
        Window_Common.CloseWindow();
        Window_Bag.CloseWindow();
        SetActiveTrue();
        m_AnimGo?.Active = true;
        SaveDo(EndSeen);
        DelayStart(30, () => UIRoot.Instance.ShowBlackEx(0.5f, () => UIRoot.Instance.HideBlackEx(0.5f, () =>
            MissionManager.Instance.m_MissionNow?.Btn_GoToMission(7))));
    }
}
