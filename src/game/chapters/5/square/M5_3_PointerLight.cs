namespace QZ;

/// <summary>
/// The town clock: six pointers, each lighting the two hours under its ends, turned an hour at a time until all twelve lamps
/// are lit.
/// </summary>
public class M5_3_PointerLight : LockBase
{
    public Node[] m_Trans = [];

    /// <summary>The two positions each pointer lights.</summary>
    public int[,] m_Item = { { 0, 1 }, { 0, 1 }, { 0, 3 }, { 0, 4 }, { 0, 5 }, { 0, 6 } };

    public int[,] m_ResetItem = { { 0, 1 }, { 0, 1 }, { 0, 3 }, { 0, 4 }, { 0, 5 }, { 0, 6 } };

    /// <summary>Steps of a full turn; all twelve lamps can be lit only at 12.</summary>
    public int m_MaxKey = 12;

    public bool[] m_MyKey { get; private set; } = new bool[PointerCover.Positions];

    /// <summary>One lamp a position.</summary>
    public Image[] m_Lights = [];

    public int m_Power { get; private set; }

    /// <summary>The pointers' own pictures, and a layout that lights all twelve: the layout the player set is not saved, so a
    /// clock solved earlier or skipped draws this one in their place.</summary>
    public Image[] m_PointerLooks = [];

    public Image? m_SolvedLook;

    private bool isReady;

    public override void OpenInit()
    {
        m_Power = PointerCover.StepAngle(m_MaxKey);
        foreach (var lamp in m_Lights)
            lamp.Alpha = 1;
        RayCastImages(m_Triggers, false);
        ShowSolvedLayout(atOnce: true);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Power = PointerCover.StepAngle(m_MaxKey);
        m_MyKey = new bool[PointerCover.Positions];
        isReady = true;
        SetSprite();
        base.CloseInit();
    }

    public void SetSprite()
    {
        m_MyKey = PointerCover.Lit(m_Item);
        foreach (var (position, lamp) in m_Lights.Index())
            lamp.Alpha = m_MyKey.ElementAtOrDefault(position) ? 1 : 0;
        if (isReady && !m_LockOpend && m_MyKey.All(lit => lit))
            LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || !isReady || index < 0 || index >= m_Item.GetLength(0) || index >= m_Trans.Length)
            return;

        PlayTriggersSound();
        m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
        PointerCover.Advance(m_Item, index, m_MaxKey);
        SetSprite();
    }

    public override void LockReset()
    {
        if (m_LockOpend || !isReady)
            return;

        Array.Copy(m_ResetItem, m_Item, m_Item.Length);
        foreach (var pointer in m_Trans)
        {
            // A turn still running would leave the pointer a step off once it is set upright.
            Tween.CompleteAll(pointer);
            pointer.Angles = Vector3.Zero;
        }

        SetSprite();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        RayCastImages(m_Triggers, false);
        // Solved by hand, the pointers stay where the player set them.
        if (!PointerCover.Lit(m_Item).All(lit => lit))
            ShowSolvedLayout(atOnce: false);
        base.LockOpen();
    }

    private void ShowSolvedLayout(bool atOnce)
    {
        HideImages(m_PointerLooks, atOnce);
        ShowImages([m_SolvedLook], atOnce);
    }
}
