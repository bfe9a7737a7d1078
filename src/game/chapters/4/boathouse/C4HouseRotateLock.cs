namespace QZ;

/// <summary>
/// The capstan: nine suit tokens under four overlapping rings of four places, the 2 x 2 blocks of a 3 x 3 board. A tap on a ring
/// moves its four tokens one place on; the tokens on shared places move with each ring they belong to. It opens when every
/// place holds its suit.
/// </summary>
public class C4HouseRotateLock : LockBase
{
    /// <summary>The places that rings share, as (ring, position) pairs that name one place.</summary>
    private static readonly (int Ring, int Position)[][] Shared =
    [
        [(0, 1), (1, 0)],
        [(0, 2), (1, 3), (2, 1), (3, 0)],
        [(0, 3), (2, 0)],
        [(1, 2), (3, 1)],
        [(2, 2), (3, 3)],
    ];

    public CustomArrays[] m_RotateArrays = [];
    public List<int[]> m_InitRotateArrays { get; private set; } = [];
    public Node[] m_Gem = [];
    public Node[] m_GemStart = [];
    public int[] m_MyKey = [];
    public int[] m_Key = [];
    public int[] m_initKey = [];
    public Vector2[] m_ballPoint = [];
    public Picture[] m_InsectSprite = [];
    public Node? puzzle;
    public Node? puzzle2;
    public bool isMove => presses.IsMoving;

    /// <summary>Presses made while a ring turns.</summary>
    private readonly PressQueue presses = new();

    public override void CloseInit()
    {
        base.CloseInit();
        InitKey();
        m_initKey = [.. m_MyKey];
        m_ballPoint = [.. m_Gem.Select(piece => piece.AnchoredPosition)];
        m_GemStart = [.. m_Gem];
        foreach (var (i, piece) in m_Gem.Index().Where(pair => pair.Index < m_MyKey.Length))
        {
            if (piece.Get<Image>() is { } image && m_MyKey[i] >= 0 && m_MyKey[i] < m_InsectSprite.Length)
                image.Picture = m_InsectSprite[m_MyKey[i]];
        }

        LockReset();
    }

    public void InitKey() => m_InitRotateArrays = [.. m_RotateArrays.Select(ring => ring.Array.Take(4).ToArray())];

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        if (m_Value || index < 0 || index >= m_RotateArrays.Length || index >= m_InitRotateArrays.Count)
            return;

        presses.Press(() =>
        {
            if (m_Value)
                return;
            presses.Begin();
            RightRotate(m_RotateArrays[index].Array, index);
        });
    }

    /// <summary>Turns ring <paramref name="index"/> one place on: its suits, its tokens and the lists of the rings it shares with.</summary>
    public void RightRotate(int[] hexagonDot, int index)
    {
        var places = m_InitRotateArrays[index];
        TurnKinds(m_MyKey, places);
        for (var k = 0; k < 4; k++)
        {
            var target = m_Gem[hexagonDot[(k + 1) % 4]].LocalPosition;
            m_Gem[hexagonDot[k]].TweenLocalPosition(target, 0.5f);
        }

        RotateCircle(hexagonDot, index);
        DelayDo(0.5f, () =>
        {
            EquestKey();
            presses.End(goOn: !m_Value);
        });
    }

    /// <summary>A ring's list turns by one, and the rings that share its places take the new tokens there.</summary>
    public void RotateCircle(int[] DotIndex, int index)
    {
        var last = DotIndex[3];
        for (var k = 3; k > 0; k--)
            DotIndex[k] = DotIndex[k - 1];
        DotIndex[0] = last;
        foreach (var place in Shared.Where(place => place.Any(pair => pair.Ring == index)))
        {
            var position = place.First(pair => pair.Ring == index).Position;
            foreach (var (ring, at) in place.Where(pair => pair.Ring != index && pair.Ring < m_RotateArrays.Length))
                SetRotateArrays(ring, at, DotIndex[position]);
        }
    }

    public void SetRotateArrays(int index, int arrayIndex, int vaule) => m_RotateArrays[index].Array[arrayIndex] = vaule;

    public void EquestKey()
    {
        if (!m_Value && m_MyKey.Matches(m_Key))
            LockOpen();
    }

    public override void Close()
    {
        presses.Drop();
        base.Close();
    }

    public override void LockReset()
    {
        presses.Clear();
        foreach (var piece in m_Gem)
            Tween.KillAll(piece);
        foreach (var (ring, places) in m_RotateArrays.Zip(m_InitRotateArrays))
            ring.Array = [.. places];
        for (var i = 0; i < m_GemStart.Length && i < m_ballPoint.Length; i++)
        {
            m_Gem[i] = m_GemStart[i];
            m_Gem[i].AnchoredPosition = m_ballPoint[i];
            m_Gem[i].Angles = Vector3.Zero;
        }

        m_MyKey = [.. m_initKey];
    }

    public override void SkipLockOpen()
    {
        puzzle?.Active = false;
        puzzle2?.Active = true;
        DelayDo(0.3f, base.SkipLockOpen);
    }

    /// <summary>The suits move one place along the ring's places, the last to the first.</summary>
    public static void TurnKinds(int[] kinds, int[] places)
    {
        var kept = kinds[places[3]];
        for (var k = 3; k > 0; k--)
            kinds[places[k]] = kinds[places[k - 1]];
        kinds[places[0]] = kept;
    }
}
