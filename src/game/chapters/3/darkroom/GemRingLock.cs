namespace QZ;

/// <summary>
/// Three overlapping rings of six gems, turned a sixth at a time by six buttons (each ring clockwise, then anticlockwise).
/// The gems on a ring's positions turn with it; it opens when every position holds the kind it asks for.
/// </summary>
public abstract class GemRingLock : LockBase
{
    /// <summary>The parent of every gem while no ring turns.</summary>
    public Node Parent = null!;
    public Node[] m_Circle = [];

    /// <summary>The gem on each position, reordered as they move.</summary>
    public Node[] m_Gem = [];

    /// <summary>Each ring's positions, clockwise. A shared position is in both lists.</summary>
    public int[] hexagonDot1 = [], hexagonDot2 = [], hexagonDot3 = [];

    /// <summary>The kind of gem on each position, reordered with <see cref="m_Gem"/>.</summary>
    public int[] m_MyKey = [];
    public int[] m_Key = [];

    /// <summary>Kinds that, once all home while the lock stays shut, bring <see cref="m_NearTip"/>: the rest is what is wrong.</summary>
    public int[] m_NearKinds = [];
    [AssetId(IdKind.Text)] public string m_NearTip = "";

    public Node[] m_GemStart { get; private set; } = [];

    public Vector2[] m_GemStartPos { get; private set; } = [];

    public int[] m_ResetKey { get; private set; } = [];

    public int RotateEuler { get; private set; } = GemRings.Step;

    /// <summary>The angle that the last turn aimed at. Angles add up from turn to turn.</summary>
    public float Eulers { get; private set; }

    public Vector3 m_vector { get; private set; }

    public bool isMove => presses.IsMoving;

    /// <summary>Presses made while a ring turns.</summary>
    private readonly PressQueue presses = new();

    private float[] ringAngles = [];
    private bool hasStart;

    protected abstract bool PlaysTapSound { get; }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend)
            return;

        if (PlaysTapSound)
            PlayTriggersSound();
        if (index is >= 0 and < 6 && index / 2 < m_Circle.Length)
            presses.Press(() => RotateCircle(m_Circle[index / 2], index % 2 == 0, Rings[index / 2]));
    }

    public void RotateCircle(Node circle, bool isClockwise, int[] DotIndex)
    {
        if (isMove || m_LockOpend)
            return;

        presses.Begin();
        circle.BringToFront();
        foreach (var gem in m_Gem)
        {
            gem.SetParentInPlace(Parent);
            gem.BringToFront();
        }

        foreach (var position in DotIndex)
            m_Gem[position].SetParentInPlace(circle);

        var ring = Array.IndexOf(m_Circle, circle);
        Eulers = ringAngles[ring] += isClockwise ? -RotateEuler : RotateEuler;
        m_vector = new Vector3(0, 0, Eulers);
        circle.TweenAngle(Eulers, 0.2f).Eased(Ease.Linear).OnEnd(() =>
        {
            OpenIfMatches(m_MyKey, m_Key);
            if (!m_LockOpend && NearlyThere())
                ShowTopTip(m_NearTip);
            presses.End(goOn: !m_LockOpend);
        });
        if (isClockwise)
            RightRotate(DotIndex);
        else
            LeftRotate(DotIndex);
    }

    /// <summary>Whether every position that asks for one of the near kinds holds it.</summary>
    public bool NearlyThere() =>
        m_NearKinds.Length > 0 && !string.IsNullOrEmpty(m_NearTip)
        && m_Key.Index().Where(place => m_NearKinds.Contains(place.Item)).All(place => m_MyKey[place.Index] == place.Item);

    public void RightRotate(int[] hexagonDot) => Shift(hexagonDot, clockwise: true);

    public void LeftRotate(int[] hexagonDot) => Shift(hexagonDot, clockwise: false);

    public override void Close()
    {
        presses.Drop();
        base.Close();
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    public override void LockReset()
    {
        // A turn under way ends first, so that its gems are counted where it takes them and the lock is free again; the
        // presses that waited for it are dropped.
        presses.Clear();
        foreach (var circle in m_Circle)
            Tween.CompleteAll(circle, withCallbacks: true);
        if (m_LockOpend)
            return;

        foreach (var gem in m_Gem)
        {
            gem.SetParentInPlace(Parent);
            gem.BringToFront();
        }

        m_GemStart.CopyTo(m_Gem, 0);
        foreach (var (gem, position) in m_Gem.Zip(m_GemStartPos))
        {
            gem.LocalPosition = position;
            gem.Angle = 0;
        }

        m_ResetKey.CopyTo(m_MyKey, 0);
        Array.Clear(ringAngles);
        foreach (var circle in m_Circle)
            circle.Angle = 0;
    }

    protected override void OnEnable()
    {
        if (hasStart)
            return;

        hasStart = true;
        Journal.Info("六边形旋转 " + Node.Name);
        m_GemStart = [.. m_Gem];
        m_ResetKey = [.. m_MyKey];
        m_GemStartPos = [.. m_Gem.Select(gem => gem.LocalPosition)];
        ringAngles = new float[m_Circle.Length];
    }

    private int[][] Rings => [hexagonDot1, hexagonDot2, hexagonDot3];

    private void Shift(int[] positions, bool clockwise)
    {
        GemRings.Turn(m_Gem, positions, clockwise);
        GemRings.Turn(m_MyKey, positions, clockwise);
    }
}
