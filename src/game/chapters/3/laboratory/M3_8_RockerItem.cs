namespace QZ;

/// <summary>
/// The rocker's knob, dragged one cell at a time. A drag past 15 % of the way counts as a move, and the knob glides on to the
/// next cell; a shorter one glides back. Each move tells the lock the cell reached.
/// </summary>
public class M3_8_RockerItem : DragBase
{
    public M3_8_LockRocker m_Lock = null!;
    public int m_RowCount = 3, m_ColCount = 3;
    public float m_OffsetDis_X = 100, m_OffsetDis_Y = 100;

    /// <summary>How near the next cell a drag must come to have arrived there.</summary>
    public float limit = 2;

    /// <summary>The knob's cell; rows count downwards.</summary>
    public int m_NowRowIndex = 1, m_NowColIndex = 1;

    // A glide of no length still ends on a later frame, after the lock has had its say about the move.
    private const float ShortestGlide = 1 / 30f;

    private Tween? glide;
    private bool hasDefaults;

    public Image m_Trigger { get; private set; } = null!;

    public float m_MinMoveDis { get; private set; }

    public float m_MoveSpeed { get; private set; }

    public int m_DefaultRowIndex { get; private set; }

    public int m_DefaultColIndex { get; private set; }

    public Vector2 m_DefaultPos { get; private set; }

    public Vector2 m_DefaultMax { get; private set; }

    public Vector2 m_DefaultMin { get; private set; }

    public Vector2 m_RegionPos { get; private set; }

    public bool isStuck { get; private set; }

    public bool isLimit { get; private set; }

    public int clickCount { get; private set; }

    /// <summary>Runs once, when the knob next comes to rest.</summary>
    public Action? m_EndCallBack { get; set; }

    private RockerGrid Grid => new(m_RowCount, m_ColCount);

    private bool IsLive => m_Lock is { m_LockOpend: false } && hasDefaults;

    public override void Init()
    {
        base.Init();
        m_MinMoveDis = 0.15f * m_OffsetDis_X;
        m_MoveSpeed = 2 * m_OffsetDis_X;
        m_Trigger = Require<Image>();
        if (!hasDefaults)
        {
            hasDefaults = true;
            m_DefaultPos = m_trans.AnchoredPosition;
            (m_DefaultRowIndex, m_DefaultColIndex) = (m_NowRowIndex, m_NowColIndex);
            (m_DefaultMax, m_DefaultMin) = (m_Max, m_Min);
        }

        m_RegionPos = m_trans.AnchoredPosition;
        CalculateMinMax();
    }

    public void CalculateMinMax() =>
        (m_Min, m_Max) = Grid.Box(m_RegionPos, m_NowRowIndex, m_NowColIndex, new Vector2(m_OffsetDis_X, m_OffsetDis_Y));

    /// <summary>While the lock's needed keys are missing, drags past its allowance only say so.</summary>
    public void LimitDragChat()
    {
        clickCount++;
        isLimit = m_Lock.LimitChat() && clickCount > m_Lock.m_ClickLimit;
        if (isLimit)
            m_Lock.ShowChat(m_Lock.m_NeedOperationChat);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        if (!IsLive)
            return;

        LimitDragChat();
        if (isLimit)
            return;

        base.OnBeginDrag(eventData);
        m_RegionPos = m_trans.AnchoredPosition;
        m_Trigger.Hittable = false;
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (!IsLive || isLimit || isStuck)
            return;

        m_NowPos = Vector2.Clamp(InParent(eventData.Position) + m_Offset, m_Min, m_Max);
        var d = m_NowPos - m_RegionPos;
        if (MathF.Abs(d.X) > m_MinMoveDis || MathF.Abs(d.Y) > m_MinMoveDis)
        {
            if (MathF.Abs(d.X) > MathF.Abs(d.Y))
            {
                m_NowPos = m_NowPos with { Y = m_RegionPos.Y };
                Journal.Info($"__offset.x__{d.X}__offsetAbsX__{MathF.Abs(d.X)}__m_OffsetDis_X - limit__{m_OffsetDis_X - limit}");
                if (MathF.Abs(d.X) >= m_OffsetDis_X - limit)
                    StepColumn(d.X);
            }
            else
            {
                m_NowPos = m_NowPos with { X = m_RegionPos.X };
                if (MathF.Abs(d.Y) >= m_OffsetDis_Y - limit)
                    StepRow(d.Y);
            }
        }

        m_trans.AnchoredPosition = m_NowPos;
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        if (!IsLive || isLimit)
            return;

        SoundManager.Instance.PlayEffect("sound_334");
        var d = m_NowPos - m_RegionPos;
        var isHorizontal = MathF.Abs(d.X) > MathF.Abs(d.Y);
        var dragged = MathF.Abs(isHorizontal ? d.X : d.Y);
        if (dragged < m_MinMoveDis)
        {
            Glide(m_RegionPos, Vector2.Distance(m_trans.AnchoredPosition, m_RegionPos) / m_MoveSpeed);
            return;
        }

        if (!isStuck)
        {
            if (isHorizontal)
                StepColumn(d.X);
            else
                StepRow(d.Y);
        }

        m_RegionPos += isHorizontal
            ? new Vector2(MathF.Sign(d.X) * m_OffsetDis_X, 0)
            : new Vector2(0, MathF.Sign(d.Y) * m_OffsetDis_Y);
        var moving = Glide(m_RegionPos, ((isHorizontal ? m_OffsetDis_X : m_OffsetDis_Y) - dragged) / m_MoveSpeed);
        CalculateMinMax();
        m_Lock.AddMyKey(Grid.Number(m_NowRowIndex, m_NowColIndex), moving);
    }

    /// <summary>The knob has come to rest.</summary>
    public void TweenerComplete()
    {
        m_Trigger.Hittable = true;
        isStuck = false;
        var then = m_EndCallBack;
        m_EndCallBack = null;
        then?.Invoke();
    }

    /// <summary>The knob stays where the glide takes it, and takes no more touches.</summary>
    public void StayPut(Tween moving)
    {
        if (glide == moving)
            glide = null;
        m_Trigger.Hittable = false;
    }

    public void ResetRocker()
    {
        m_Trigger.Hittable = true;
        (m_NowRowIndex, m_NowColIndex) = (m_DefaultRowIndex, m_DefaultColIndex);
        (m_Max, m_Min) = (m_DefaultMax, m_DefaultMin);
        m_trans.AnchoredPosition = m_DefaultPos;
    }

    private Tween Glide(Vector2 to, float seconds)
    {
        Tween? moving = null;
        moving = glide = m_trans.TweenAnchoredPosition(to, MathF.Max(seconds, ShortestGlide)).OnEnd(() =>
        {
            if (glide == moving)
                TweenerComplete();
        });
        return moving;
    }

    private void StepColumn(float towards)
    {
        m_NowColIndex += towards > 0 ? 1 : -1;
        isStuck = true;
    }

    private void StepRow(float towards)
    {
        m_NowRowIndex += towards > 0 ? -1 : 1;
        isStuck = true;
    }
}
