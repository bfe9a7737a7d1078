namespace QZ;

/// <summary>
/// The model of the square outside: nine lamps on three posts, whose rows and columns turn like drums under the arrows. It
/// opens when the lit lamps match the painting.
/// </summary>
public class M3_1_StreetLampPop : LockBase
{
    public Image[] m_Images = [];

    /// <summary>[1] is a lit lamp; the answer's values name the pictures of the solved look.</summary>
    public Picture[] m_Sprites = [];

    /// <summary>Each lamp at the start: 1 lit, 0 dark.</summary>
    public int[] m_MyKey = [];
    public int[] m_Key = [];

    /// <summary>Lamps in a row, and the step from one row to the next in a column.</summary>
    public int m_Max_X = 3, m_Max_Y = 3;

    /// <summary>Glows, each shown while its lamp is lit.</summary>
    public Image[] m_Ring = [];
    public int[] m_RingKey = [];

    public int[] m_ResetKey { get; private set; } = [];

    public override void CloseInit()
    {
        m_ResetKey = [.. m_MyKey];
        SetSprite();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (lamp, wanted) in m_Images.Zip(m_Key))
        {
            if (m_Sprites.ElementAtOrDefault(wanted) is { } picture)
                lamp.Picture = picture;
        }

        base.OpenInit();
    }

    public void MoveUp(int index) => Shift(() => LampGrid.Up(m_MyKey, index, m_Max_Y));

    public void MoveDown(int index) => Shift(() => LampGrid.Down(m_MyKey, index, m_Max_Y));

    public void MoveLeft(int index) => Shift(() => LampGrid.Left(m_MyKey, index, m_Max_X));

    public void MoveRight(int index) => Shift(() => LampGrid.Right(m_MyKey, index, m_Max_X));

    public void SetSprite()
    {
        foreach (var (ring, lamp) in m_Ring.Zip(m_RingKey))
            ring.Node.Active = m_MyKey.ElementAtOrDefault(lamp) == 1;
        foreach (var (lamp, state) in m_Images.Zip(m_MyKey))
        {
            if (state == 1)
            {
                lamp.Picture = m_Sprites.ElementAtOrDefault(1) ?? lamp.Picture;
                lamp.Visiable();
            }
            else if (state == 0)
                lamp.InVisiable();
        }
    }

    public void isLockOpen()
    {
        SetSprite();
        if (!m_LockOpend)
            OpenIfMatches(m_MyKey, m_Key);
    }

    public override void LockReset()
    {
        m_ResetKey.CopyTo(m_MyKey, 0);
        SetSprite();
    }

    private void Shift(Action shift)
    {
        if (m_LockOpend)
            return;

        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        shift();
        isLockOpen();
    }
}
