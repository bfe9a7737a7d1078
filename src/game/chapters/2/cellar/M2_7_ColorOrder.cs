namespace QZ;

/// <summary>
/// The boiler. Six planks, painted at both ends, are picked so that like colours touch, and then lit. Each plank picked is laid
/// on the grate, on top of the last, and a broken chain sends them all back to the rack.
/// </summary>
public class M2_7_ColorOrder : LockBase
{
    private const int Undecided = -1, AtSecondEnd = 0, AtFirstEnd = 1;
    private const float BurnSeconds = 3, FadeSeconds = 2;
    private const float LayingSeconds = 0.3f, OnTheGrate = 0.85f, FirstLayer = 16, Layer = 20;

    public Image[] m_Images = [];
    public GroupOpacity m_HotAirGo = null!;

    /// <summary>The grate on which picked planks are laid.</summary>
    public Node m_Grate = null!;

    /// <summary>The blaze, shown only while the fire catches.</summary>
    public Node m_DumpGo = null!;

    /// <summary>The colours of each plank. They close into one loop, so any plank may begin the chain.</summary>
    private readonly (int First, int Second)[] m_Blank = [(2, 3), (5, 4), (0, 2), (3, 5), (1, 0), (4, 1)];

    /// <summary>0 with nothing picked, 1 with one plank, 2 once the second has fixed the growing end.</summary>
    private int Phase;
    private int m_Select = LockMoves.NothingPicked;
    private int UpOrDown = Undecided;
    private bool isAnim;
    private Vector2[]? onTheRack;
    private int laid;

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        if (Phase == 1)
            UpOrDown = Fits(index, AtFirstEnd) ? AtFirstEnd : AtSecondEnd;
        if (Phase > 0 && !Fits(index, UpOrDown))
        {
            GameFail();
            return;
        }

        m_Select = index;
        Phase = Math.Min(Phase + 1, 2);
        m_Images[index].Hittable = false;
        LayOnTheGrate(m_Images[index].Node);
    }

    public void CheckGame()
    {
        PlayTriggersSound();
        if (m_Images.Any(plank => plank.Hittable))
        {
            GameFail();
            return;
        }

        Log.i("__燃烧__");
        LockOpen();
    }

    public void GameFail()
    {
        if (isAnim)
            return;

        isAnim = true;
        ForgetChain();
        ShowTopTip("TopTips_2114");
        LockLooks.FlashDark(m_Images, () =>
        {
            // The flash wipes the tint of a plank picked meanwhile, so that pick must not count.
            LockReset();
            isAnim = false;
        });
    }

    public override void LockReset()
    {
        ForgetChain();
        RayCastImages(m_Images, true);
        BackToTheRack();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_HotAirGo.Alpha = 1;
        m_DumpGo.Active = true;
        CanTouch = false;
        PlayEffect2("sound_140");
        DelayDo(BurnSeconds, () =>
        {
            m_DumpGo.Get<Image>()?.TweenAlpha(0, FadeSeconds);
            m_HotAirGo.TweenAlpha(0, FadeSeconds).OnEnd(SettleFire);
        });
    }

    private bool Fits(int plank, int end) =>
        end == AtFirstEnd ? m_Blank[plank].Second == m_Blank[m_Select].First : m_Blank[plank].First == m_Blank[m_Select].Second;

    private void ForgetChain()
    {
        Phase = 0;
        m_Select = LockMoves.NothingPicked;
        m_Images.ShowPicked(m_Select);
    }

    private void LayOnTheGrate(Node plank)
    {
        onTheRack ??= Array.ConvertAll(m_Images, image => image.Node.Position);
        // The first plank lies above the last one on the rack, whichever way the screen's axis runs.
        var up = Math.Sign(onTheRack[0].Y - onTheRack[^1].Y);
        var grate = m_Grate.WorldRect;
        var top = up > 0 ? grate.Max.Y : grate.Min.Y;
        plank.BringToFront();
        plank.TweenPosition(new(grate.Center.X, top + up * (FirstLayer + laid++ * Layer)), LayingSeconds);
        plank.TweenScale(OnTheGrate, LayingSeconds);
    }

    private void BackToTheRack()
    {
        laid = 0;
        if (onTheRack is null)
            return;

        foreach (var (image, place) in m_Images.Zip(onTheRack))
        {
            image.Node.TweenPosition(place, LayingSeconds);
            image.Node.TweenScale(1, LayingSeconds);
        }
    }

    private void SettleFire()
    {
        StopEffect2();
        m_DumpGo.Active = false;
        m_HotAirGo.Node.Active = false;
        CanTouch = true;
        ShowChatOnce("C2039");
    }
}
