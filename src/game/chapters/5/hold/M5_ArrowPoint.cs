namespace QZ;

/// <summary>
/// The fish hold's powered panel: arrows round a 5 x 5 grid blink to point out tiles one after another, and the player turns
/// over exactly those within 10 s. Five phases of one to five tiles open it; a lamp lights for each phase won. A round's showing
/// waits for any dialogue to close; a tap while the arrows still point says how the panel is played, and a lost round says why.
/// </summary>
public class M5_ArrowPoint : LockBase
{
    private const string Powered = "OP_安装电池2";
    private const float Blink = 1.6f;

    /// <summary>Said at a tap while the arrows still point out the round's tiles.</summary>
    [AssetId(IdKind.Text)] public string m_WatchTip = "";

    /// <summary>Said when the bar runs out, and when a tile that was not pointed out is turned.</summary>
    [AssetId(IdKind.Text)] public string m_SlowTip = "";
    [AssetId(IdKind.Text)] public string m_WrongTip = "";

    public Image[] m_Flips = [];

    public Node[] m_FlipRect { get; private set; } = [];

    public Image[] UpArrow = [];
    public Image[] DownArrow = [];
    public Image[] LeftArrow = [];
    public Image[] RightArrow = [];

    public Image[] m_RightLights = [];

    /// <summary>[0] the arrows' failure look, [1] their normal look.</summary>
    public Picture[] m_ArrowSprites = [];

    public Picture? m_DefaultSprite;

    public Picture[] m_SetSprite = [];

    /// <summary>[0] the timer bar, [1] its fill.</summary>
    public Image[] m_Slider = [];

    public List<int> m_Randoms { get; private set; } = [];

    public int PhaseIndex { get; private set; }
    public int ClickNumber { get; private set; }
    public int TrueNumber { get; private set; }
    public int NeedNumber { get; private set; } = 1;

    public int[] m_Scale { get; private set; } = new int[ArrowPhases.Size * ArrowPhases.Size];

    public float RotateTime = 0.3f;
    public float waitTime = 10;

    public Tween?[] m_UpTweeners { get; private set; } = [];
    public Tween?[] m_DownTweeners { get; private set; } = [];
    public Tween?[] m_LeftTweeners { get; private set; } = [];
    public Tween?[] m_RightTweeners { get; private set; } = [];

    public Routine? resetArrow { get; private set; }

    /// <summary>True from a round's deal until its arrows have pointed out every tile: the tiles are not yet to be turned.</summary>
    public bool Showing { get; private set; }

    public Tween? m_Tweener { get; private set; }

    private bool isReady;

    private IEnumerable<Image> Arrows => UpArrow.Concat(DownArrow).Concat(LeftArrow).Concat(RightArrow);

    public override void OpenInit()
    {
        foreach (var lamp in m_RightLights)
            lamp.Alpha = 1;
        m_Slider.ElementAtOrDefault(0).SetActive(false);
        RayCastImages(m_Flips, false);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        Array.Fill(m_Scale, -1);
        m_FlipRect = [.. m_Flips.Select(tile => tile.Node)];
        foreach (var tile in m_FlipRect)
            tile.TweenScale(new Vector2(-1, 1), 0.01f);
        SetSprite();
        InitArrowAnim();
        if (m_Slider.ElementAtOrDefault(1) is { } fill)
        {
            fill.FillAmount = 0;
            m_Tweener = fill.TweenFill(1, waitTime).Eased(Ease.Linear).Keep().Pause().OnEnd(() => ClickFail(m_SlowTip));
        }

        isReady = true;
        base.CloseInit();
    }

    public void SetSprite()
    {
        foreach (var (tile, image) in m_Flips.Index())
            image.Picture = m_Scale[tile] < 1 ? m_DefaultSprite : m_SetSprite.ElementAtOrDefault(tile) ?? m_DefaultSprite;
    }

    public void InitArrowAnim()
    {
        Tween?[] Make(Image[] arrows) => [.. arrows.Select(arrow => (Tween?)arrow.TweenAlpha(1, 0.4f).Looped(4, LoopKind.Yoyo).Keep().Pause())];
        (m_UpTweeners, m_DownTweeners, m_LeftTweeners, m_RightTweeners) = (Make(UpArrow), Make(DownArrow), Make(LeftArrow), Make(RightArrow));
    }

    /// <summary>Starts the grid when the panel is shown with both batteries in, a moment after it has come into view.</summary>
    public void RreshGame()
    {
        m_Slider.ElementAtOrDefault(0).SetActive(true);
        StartPhase(1);
    }

    public void ChangePhase() => NeedNumber = ArrowPhases.Needed(PhaseIndex);

    public override void Btn_TriggerClick(int index)
    {
        // Without its second cell the panel is dead: a tap must neither turn a tile nor start a round.
        if (m_LockOpend || !isReady || !IsDo(Powered) || index < 0 || index >= m_Flips.Length)
            return;
        if (Showing)
        {
            Say(m_WatchTip);
            return;
        }

        if (ClickNumber >= NeedNumber || m_Scale[index] > 0)
            return;

        PlayTriggersSound();
        ClickNumber++;
        m_Scale[index] = m_Scale[index] <= 0 ? 1 : -1;
        m_Flips[index].Hittable = false;
        var target = m_Randoms.Contains(index);
        DelayStart(RotateTime / 2, SetSprite);
        m_FlipRect[index].TweenScale(new Vector2(m_Scale[index], 1), RotateTime).Eased(Ease.Linear).OnEnd(() =>
        {
            if (m_LockOpend)
                return;
            if (target)
                TrueNumber++;
            var result = ArrowPhases.Judge(ClickNumber, TrueNumber, NeedNumber);
            if (result == PhaseResult.Failed)
                ClickFail(m_WrongTip);
            else if (result == PhaseResult.Won)
                NextRound();
        });
    }

    /// <summary>Loses the round, says why, and deals it again.</summary>
    public void ClickFail(string why)
    {
        if (m_LockOpend)
            return;

        Say(why);
        resetArrow?.Stop();
        SliderAnim(true);
        Array.Fill(m_Scale, -1);
        SetSprite();
        ShowArrows(0);
        BlinkAll();
        StartPhase(2);
    }

    public void NextRound()
    {
        if (m_LockOpend)
            return;

        resetArrow?.Stop();
        SliderAnim(true);
        m_RightLights.ElementAtOrDefault(PhaseIndex)?.Show(0.3f);
        PhaseIndex++;
        if (PhaseIndex >= ArrowPhases.Phases)
        {
            LockOpen();
            return;
        }

        ShowArrows(1);
        BlinkAll();
        StartPhase(2);
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        resetArrow?.Stop();
        m_Tweener?.Kill();
        m_Tweener = null;
        m_Slider.ElementAtOrDefault(0).SetActive(false);
        RayCastImages(m_Flips, false);
        base.LockOpen();
    }

    protected override void OnEnable()
    {
        if (isReady && !m_LockOpend && IsDo(Powered))
            RreshGame();
    }

    protected override void OnDisable() => resetArrow?.Stop();

    /// <summary>A remark of the panel's, only while it is in view: a bar that runs out behind a closed panel says nothing.</summary>
    private void Say(string tip)
    {
        if (tip.Length > 0 && Node.ActiveInTree)
            ShowTopTip(tip);
    }

    private void StartPhase(float delay)
    {
        resetArrow?.Stop();
        Showing = true;
        resetArrow = StartRoutine(ResetArrow(delay));
    }

    private IEnumerator<Wait> ResetArrow(float delay)
    {
        Array.Fill(m_Scale, -1);
        SetSprite();
        yield return Wait.Seconds(delay);
        yield return Wait.Until(() => Window_Chat.GetWindow() is not { IsOpen: true });

        ChangePhase();
        m_Randoms = Rolling.getRandomList(NeedNumber, 0, ArrowPhases.Size * ArrowPhases.Size);
        foreach (var target in m_Randoms)
            Journal.Info("_m_Randoms_" + target);
        RayCastImages(m_Flips, true);
        (TrueNumber, ClickNumber) = (0, 0);
        ShowArrows(1);

        foreach (var target in m_Randoms)
        {
            var (line, column) = ArrowPhases.Cell(target);
            foreach (var blink in new[] { m_LeftTweeners, m_RightTweeners })
                blink.ElementAtOrDefault(line)?.Restart();
            foreach (var blink in new[] { m_UpTweeners, m_DownTweeners })
                blink.ElementAtOrDefault(column)?.Restart();
            yield return Wait.Seconds(Blink);
        }

        Showing = false;
        SliderAnim(false);
    }

    private void SliderAnim(bool stop)
    {
        if (m_Tweener is null)
            return;

        m_Tweener.Rewind();
        if (stop)
            m_Tweener.Pause();
        else
            m_Tweener.Restart();
    }

    private void ShowArrows(int look)
    {
        if (m_ArrowSprites.ElementAtOrDefault(look) is { } picture)
        {
            foreach (var arrow in Arrows)
                arrow.Picture = picture;
        }
    }

    private void BlinkAll()
    {
        foreach (var blink in m_UpTweeners.Concat(m_DownTweeners).Concat(m_LeftTweeners).Concat(m_RightTweeners))
            blink?.Restart();
    }
}
