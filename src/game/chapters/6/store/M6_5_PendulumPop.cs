namespace QZ;

/// <summary>
/// The pendulum over the chart table: a path is drawn by tapping points along a shared line; tapping a point already on it cuts
/// the path back there. Once as long as the answer it opens if it is the answer, and starts again if not. The bob travels the
/// path a leg at a time, so quick taps are each seen, and it goes back along the path when the path is cut.
/// </summary>
public class M6_5_PendulumPop : LockBase
{
    public Label? m_DebugText;
    public M6_5_PendulumItem?[] m_Items = [];
    public int m_Select = -1;
    public List<string> m_Key = [];
    public Node? m_Move;
    public List<string> m_MyKey = [];
    public List<int> m_Display = [];

    private const float Leg = 0.3f;
    private readonly Queue<Vector2> legs = new();
    private Tween? leg;

    public override void CloseInit()
    {
        if (GameDataManager.IsDubug)
            m_DebugText?.Node.Active = true;
        m_Items = [.. m_Triggers.Select(point => point.Get<M6_5_PendulumItem>())];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || m_Items.ElementAtOrDefault(index) is null)
            return;

        PlayTriggersSound();
        if (m_Select < 0)
        {
            Add(index);
        }
        else if (!fallback(index) && isAdjacent(m_Select, index))
        {
            Add(index);
            if (m_MyKey.Count >= m_Key.Count)
            {
                if (m_Key.Index().All(pair => m_MyKey[pair.Index] == pair.Item))
                    LockOpen();
                else
                    LockReset();
            }
        }

        ShowDebug();
    }

    public override void LockReset()
    {
        if (m_Value)
            return;

        m_MyKey.Clear();
        m_Display.Clear();
        m_Select = -1;
        foreach (var point in m_Items)
            point?.HideEffect(1);
        ShowDebug();
    }

    /// <summary>Whether two points share a line, a 0 standing on every line.</summary>
    public bool isAdjacent(int before, int next) => IsOnOneLine(m_Items[before]!, m_Items[next]!);

    public static bool IsOnOneLine(M6_5_PendulumItem before, M6_5_PendulumItem next) =>
        next.m_ItemX == 0 || before.m_ItemX == 0 || before.m_ItemX == next.m_ItemX
        || before.m_ItemY == next.m_ItemY || before.m_ItemY == 0 || next.m_ItemY == 0;

    /// <summary>Cuts the path back to a point already on it; false when the point is not on the path.</summary>
    public bool fallback(int next)
    {
        var name = m_Items[next]!.m_ID;
        if (!m_MyKey.Contains(name))
        {
            ShowDebug();
            return false;
        }

        for (var i = m_MyKey.Count - 1; i >= 0; i--)
        {
            if (m_MyKey[i] == name)
            {
                m_Select = m_Display[i];
                ShowDebug();
                return true;
            }

            m_Items.ElementAtOrDefault(m_Display[i])?.HideEffect(1);
            if (i > 0)
                MoveBob(m_Display[i - 1]);
            m_MyKey.RemoveAt(i);
            m_Display.RemoveAt(i);
        }

        return true;
    }

    public void ShowDebug() => m_DebugText?.Text = string.Concat(m_MyKey);

    private void Add(int point)
    {
        m_Select = point;
        m_Items[point]!.ShowEffect();
        m_MyKey.Add(m_Items[point]!.m_ID);
        m_Display.Add(point);
        MoveBob(point);
    }

    private void MoveBob(int point)
    {
        if (m_Move is null)
            return;

        legs.Enqueue(m_Triggers[point].Node.AnchoredPosition);
        if (leg is not { IsAlive: true })
            NextLeg();
    }

    private void NextLeg() =>
        leg = legs.TryDequeue(out var to) ? m_Move!.TweenAnchoredPosition(to, Leg).OnEnd(NextLeg) : null;
}
