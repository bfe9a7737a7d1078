namespace QZ;

/// <summary>
/// The greenhouse sprinkler: pipe pieces turned a quarter at a tap. After each turn the water leaves the start cell one way
/// and follows the open pipes; reaching the end cell opens the lock.
/// </summary>
public class M10PlumberGame : LockRotateBase
{
    public int m_Max_X, m_Max_Y;
    public LaserType m_BeginLaserType = LaserType.Right;
    public M10PlumberBlock StartBlock = null!;
    public M10PlumberBlock EndBlock = null!;

    /// <summary>The pipe of each trigger, in trigger order.</summary>
    public M10PlumberBlock[] TriggerBlock = [];
    public float RotateTime = 0.1f;

    public M10PlumberBlock?[,] m_Items { get; private set; } = new M10PlumberBlock?[0, 0];

    public bool[,] PassPos { get; private set; } = new bool[0, 0];

    public override void CloseInit()
    {
        base.CloseInit();
        m_Items = new M10PlumberBlock?[Math.Max(0, m_Max_X), Math.Max(0, m_Max_Y)];
        PassPos = new bool[Math.Max(0, m_Max_X), Math.Max(0, m_Max_Y)];
        foreach (var block in TriggerBlock.Append(EndBlock))
        {
            block.Init();
            if (Contains(block.Block_X, block.Block_Y))
                m_Items[block.Block_X, block.Block_Y] = block;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_Trans.Length || index >= TriggerBlock.Length)
            return;

        PlayTriggersSound();
        Array.Clear(PassPos);
        m_MyKey.Cycle(index, m_MaxKey);
        m_Trans[index].TweenAngle(m_Power, RotateTime, Turn.Additive);
        TriggerBlock[index].BlockRotate();
        CanConnect(m_BeginLaserType, StartBlock.Block_X, StartBlock.Block_Y);
    }

    /// <summary>Follows the water one place on from the cell given, and on through every open way.</summary>
    public void CanConnect(LaserType m_Dir, int Pos_X, int Pos_Y)
    {
        if (m_LockOpend)
            return;

        var (x, y) = m_Dir.Step(Pos_X, Pos_Y);
        if (!Contains(x, y) || m_Items[x, y] is not { } cell)
            return;

        if (cell == EndBlock)
        {
            LockOpen();
            return;
        }

        var exits = cell.SwitchDir(m_Dir);
        if (exits.Count == 0 || PassPos[x, y])
            return;

        PassPos[x, y] = true;
        foreach (var exit in exits)
            CanConnect(exit, x, y);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    /// <summary>Back to the drawn board: the pictures turn back, and so do the openings.</summary>
    public override void LockReset()
    {
        base.LockReset();
        foreach (var block in TriggerBlock)
            block.ResetSides();
    }

    private bool Contains(int x, int y) => x >= 0 && x < m_Items.GetLength(0) && y >= 0 && y < m_Items.GetLength(1);
}
