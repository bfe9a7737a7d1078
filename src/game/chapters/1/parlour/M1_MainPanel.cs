namespace QZ;

/// <summary>The parlour, hub of the house. Its ways to the den, the landing and the garage open as the story moves on.</summary>
public class M1_MainPanel : MPanelBase
{
    private const string HasRecord = "GetQZ_M1Item_8";
    private const string HeardRecord = "M4ListenRecord";
    private const float FadeSeconds = 0.3f;

    /// <summary>Long enough to be seen; the arrow goes on marking the way after the hand has gone.</summary>
    private const float FingerSeconds = 3.5f;

    /// <summary>Covers the room until it opens.</summary>
    public Image m_StartAnimBgImg = null!;
    public GroupOpacity m_BgCanvasGroup = null!;

    /// <summary>The way to the den: [0] takes the tap, [1] is its arrow.</summary>
    public Image[] m_GoMpanel2 = [];

    /// <summary>The same for the garage.</summary>
    public Image[] m_GoMpanel10 = [];

    /// <summary>The arrow on the stairs.</summary>
    public Image m_GoCursor = null!;

    /// <summary>Points at the den until it has been visited.</summary>
    public Image m_Finger = null!;
    public Image[] DynamicEffect = [];

    public Tween? m_Tweener { get; private set; }

    private bool HasSeenDen => IsDo("M1_2Open");

    public override void Open()
    {
        base.Open();
        m_BgCanvasGroup.Alpha = 1;
        m_StartAnimBgImg.Node.Active = false;
        if (IsDo("M1StartAnim"))
            ShowWays();
        else
            SaveDo("M1StartAnim");
    }

    /// <summary>The letter bag has given up its record: Nell remarks on it, and the way to the den opens.</summary>
    public void Notif(object? obj)
    {
        if (!IsDo(HasRecord))
            return;

        StartChat("C1004", () =>
        {
            OpenWay(m_GoMpanel2, atOnce: false);
            m_Finger.Alpha = 0;
            if (!HasSeenDen)
                PointBriefly();
        });
    }

    public void Btn_GoM5Scene()
    {
        if (IsDo(HeardRecord))
            MissionManager.Instance.m_MissionNow?.Btn_NextMPanel(5);
        else
            ShowChat(IsDo(HasRecord) ? "C10011" : "C1001");
    }

    protected override void OnWake() => NotificationCenter.Instance.add(Notif, this, NotificationName.ShowCrusor);

    protected override void OnStart()
    {
        DynamicEffect[0].Node.TweenAngle(10, 0.8f).ToAndFro();
        m_Tweener = m_Finger.Node.TweenAnchoredPosition(m_Finger.Node.AnchoredPosition + new Vector2(-40, 25), 0.8f).ToAndFro();
    }

    protected override void OnDestroy() => NotificationCenter.Instance.Remove(this);

    /// <summary>The hand shows the new way once and then leaves the room to the player.</summary>
    private void PointBriefly()
    {
        Tween.KillAll(m_Finger);
        var pointing = new Sequence()
            .Append(m_Finger.TweenAlpha(1, FadeSeconds))
            .AppendInterval(FingerSeconds)
            .Append(m_Finger.TweenAlpha(0, FadeSeconds * 2));
        StartRoutine(GoBehindCloseUps(pointing));
    }

    /// <summary>The hand belongs to the room: a close-up opened over it sends it away.</summary>
    private IEnumerator<Wait> GoBehindCloseUps(Tween pointing)
    {
        yield return Wait.Until(() => !pointing.IsAlive || PopMgr.Instance.m_OpenedPops.Count > 0);
        if (!pointing.IsAlive)
            yield break;

        pointing.Kill();
        Tween.KillAll(m_Finger);
        m_Finger.Alpha = 0;
    }

    private static void OpenWay(Image[] way, bool atOnce)
    {
        way[0].Hittable = true;
        if (atOnce)
            way[1].Alpha = 1;
        else
            way[1].TweenAlpha(1, FadeSeconds);
    }

    private void ShowWays()
    {
        if (IsDo(HasRecord))
        {
            OpenWay(m_GoMpanel2, atOnce: true);
            m_Finger.Alpha = 0;
            if (!HasSeenDen)
                PointBriefly();
        }

        if (IsDo(HeardRecord))
        {
            m_GoCursor.Alpha = 1;

            // The game was left while the record played.
            if (!IsDo("C1012"))
            {
                StartChat("C1012");
                Bag?.DeleteItem("QZ_M2Item_5");
            }
        }

        if (IsDo("M8_Phone"))
            OpenWay(m_GoMpanel10, atOnce: IsDo("ShowM10_Cursor"));
    }
}
