namespace QZ;

/// <summary>
/// The fishing game on the boat's rail: tap the rod to cast, then hold to move the catch window right and let go to move it
/// left, keeping it over the fish until the gauge is full.
/// </summary>
public class M5_4_FishingGame : LockBase
{
    public Node m_Fish = null!;
    public Node m_Slider = null!;
    public Node m_Pointer = null!;
    public Image m_PointerBg = null!;
    public Image m_RodWait = null!;
    public Node m_FishingRod = null!;
    public Node m_FishCompleteAnim = null!;
    public Node m_FishComplete = null!;

    public AnimatorBase? m_RodAnimator { get; private set; }

    public Vector2 m_Limit { get; private set; }

    public bool InArea => line.InArea;

    public bool isPointDown { get; private set; }

    public bool isGameStart { get; private set; }

    public float SliderSpeed = 180;
    public float FishSpeed = 125;
    public float Rspeed = 10;
    public float min = 2;

    public int isPositive => line.Direction;

    public float ChangeTime => line.ChangeTime;

    public float fill => line.Fill;

    public FishingLine Line => line;

    private FishingLine line = new();

    public override void OpenInit()
    {
        m_Limit = Vector2.Zero;
        m_RodAnimator = m_FishingRod?.Get<AnimatorBase>();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Limit = Vector2.Zero;
        m_RodAnimator = m_FishingRod?.Get<AnimatorBase>();
        line = new FishingLine { SliderSpeed = SliderSpeed, FishSpeed = FishSpeed, Rspeed = Rspeed, Min = min, ChangeTime = 2 };
        Journal.Info($"——钓鱼游戏——{Node.Name}");
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || isGameStart || m_FishingRod is null)
            return;

        PlayTriggersSound();
        m_RodWait.Node.Active = false;
        isGameStart = true;
        m_FishingRod.Active = true;
        m_RodAnimator ??= m_FishingRod.Get<AnimatorBase>();
        m_RodAnimator?.Restart("M5_CastRod");
    }

    /// <summary>A hold on the water before the cast casts, so the first hold is never lost.</summary>
    public void OnPointDown()
    {
        if (!isGameStart)
            Btn_ChenckConditions(0);
        isPointDown = isGameStart;
    }

    public void OnPointUp() => isPointDown = false;

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        isGameStart = false;
        // The film's clip ends in AnimEnd, which lays the landed fish on the rail.
        m_FishCompleteAnim?.Get<AnimBase>()?.PlayAnim(GameComplete);
        m_FishCompleteAnim?.Active = true;
        CantClick = false;
        base.LockOpen();
        Journal.Info("_钓鱼游戏完成_");
    }

    /// <summary>However the view is left, a line still out is reeled in.</summary>
    public override void Close()
    {
        GameExit();
        base.Close();
    }

    /// <summary>Leaving the game before the catch: the rod goes back to rest and the gauge empties.</summary>
    public void GameExit()
    {
        if (m_LockOpend)
            return;

        StopEffect2();
        m_RodWait.Node.Active = true;
        m_RodAnimator?.Restart("M5_DefaultRod");
        m_FishingRod.Active = false;
        isGameStart = false;
        isPointDown = false;
        line.Progress = 0;
        ShowGauge();
    }

    /// <summary>The catch film's end: the landed fish lies on the deck until it is taken.</summary>
    public void GameComplete()
    {
        if (!m_LockOpend || IsDo("GetQZ_M5_4_Item_11"))
            return;

        m_FishingRod.Active = false;
        m_FishCompleteAnim.Active = false;
        m_FishComplete.Active = true;
    }

    protected override void OnFrame()
    {
        if (!isGameStart)
            return;

        line.Step(Clock.Delta, isPointDown, () => Dice.Range(0.4f, 2f));
        m_Slider.AnchoredPosition = new Vector2(line.Window, 0);
        m_Limit = new Vector2(line.Window - FishingLine.LeftEdge, line.Window + FishingLine.RightEdge);
        m_Fish.AnchoredPosition = new Vector2(line.Fish, 0);
        ShowGauge();
        if (line.Caught)
            LockOpen();
    }

    private void ShowGauge()
    {
        m_Pointer.Angles = m_Pointer.Angles with { Z = line.Progress };
        m_PointerBg.FillAmount = line.Fill;
    }
}
