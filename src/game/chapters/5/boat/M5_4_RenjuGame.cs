namespace QZ;

/// <summary>
/// The deck stones: from the start stone the player steps onto neighbouring stones one after another, and the path must be the
/// one the quay's chalk board shows. A stone once left takes no more taps, so the path never crosses itself.
/// </summary>
public class M5_4_RenjuGame : LockBase
{
    private const int Start = 7;
    private const int Goal = 27;

    /// <summary>Cells in a line.</summary>
    public int m_MAX_X;

    /// <summary>Lines.</summary>
    public int m_MAX_Y;

    public LockMoveBlank[] m_Items { get; private set; } = [];

    public Image[] m_Images { get; private set; } = [];

    public int m_Before { get; private set; } = -1;

    public int m_Reset { get; private set; } = -1;

    public List<int> m_MyKey { get; } = [];

    /// <summary>The cells after the start, in order.</summary>
    public List<int> m_Key = [];

    public override void OpenInit()
    {
        m_Images = m_Triggers;
        foreach (var cell in m_Key.Append(Start))
        {
            if (m_Images.ElementAtOrDefault(cell) is { } image)
                image.Color = LockLooks.Picked;
        }

        RayCastImages(m_Triggers, false);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Items = [.. m_Triggers.Select(cell => cell.Get<LockMoveBlank>() ?? cell.Node.Add<LockMoveBlank>())];
        m_Images = m_Triggers;
        foreach (var (index, cell) in m_Items.Index())
        {
            cell.m_AdjacentIndex.Clear();
            cell.InitGrid(index, m_MAX_X, m_MAX_Y);
        }

        m_Before = m_Reset = Start;
        if (m_Images.ElementAtOrDefault(Start) is { } start)
            start.Color = LockLooks.Picked;
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || m_Before < 0 || index < 0 || index >= m_Items.Length)
            return;

        PlayTriggersSound();
        if (!m_Items[m_Before].m_AdjacentIndex.Contains(index))
        {
            ShowTopTip("TopTips_5095");
            return;
        }

        m_Triggers[m_Before].Hittable = false;
        m_Images[index].Color = LockLooks.Picked;
        m_MyKey.Add(index);
        m_Before = index;

        var result = StonePath.Judge(m_MyKey, m_Key);
        if (result == SequenceResult.Open)
            LockOpen();
        else if (result == SequenceResult.Wrong && m_MyKey.Contains(Goal))
            ShowChat("C5081");
    }

    public override void LockReset()
    {
        if (m_LockOpend || m_Reset < 0)
            return;

        m_MyKey.Clear();
        foreach (var image in m_Images)
            image.Color = Color.White;
        m_Before = m_Reset;
        m_Images[m_Reset].Color = LockLooks.Picked;
        RayCastImages(m_Triggers, true);
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        RayCastImages(m_Triggers, false);
        base.LockOpen();
    }
}
