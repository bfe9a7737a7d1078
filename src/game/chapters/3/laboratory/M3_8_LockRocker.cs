namespace QZ;

/// <summary>The rocker panel: the cells that its knob is dragged through, from the centre, spell its code.</summary>
public class M3_8_LockRocker : LockBase
{
    private const string Wrong = "C3093";

    public M3_8_RockerItem m_Rocker = null!;

    /// <summary>The cell numbers, one after another.</summary>
    [AssetId(IdKind.Unchecked)] public string m_Key = "";

    /// <summary>A ring round each hole, lit as the knob passes; the first hole of a wrong route turns red.</summary>
    public Image[] m_Marks = [];

    public Color m_MarkColor = new(0.96f, 0.82f, 0.5f);
    public Color m_WrongColor = new(0.9f, 0.22f, 0.18f);

    public string m_MyKey { get; private set; } = "";

    public override void OpenInit()
    {
        base.OpenInit();
        m_Rocker.Init();
        m_Rocker.Require<Image>().Hittable = false;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Rocker.Init();
    }

    /// <summary>A move of the knob to the cell <paramref name="Key"/>. A code of full length opens, or sends the knob home.</summary>
    public virtual void AddMyKey(int Key, Tween moving)
    {
        if (m_LockOpend)
            return;

        if (m_MyKey.Length == 0)
            ClearMarks();
        m_MyKey += $"{Key}";
        Mark(Key, m_MarkColor);
        if (m_MyKey.Length < m_Key.Length)
            return;

        if (m_MyKey == m_Key && !LimitChat())
        {
            LockOpen();
            m_Rocker.StayPut(moving);
            return;
        }

        if (FirstWrongCell() is { } wrong)
            Mark(wrong, m_WrongColor);
        m_Rocker.m_EndCallBack = () =>
        {
            m_MyKey = "";
            m_Rocker.ResetRocker();
            ShowChat(Wrong, ClearMarks);
        };
    }

    /// <summary>The cell of the first step that left the answer's route, when every cell number is one digit.</summary>
    public int? FirstWrongCell()
    {
        var step = m_MyKey.Zip(m_Key).Index().FirstOrDefault(pair => pair.Item.First != pair.Item.Second);
        if (step.Item == default || !char.IsDigit(step.Item.First))
            return null;

        return step.Item.First - '0';
    }

    private void Mark(int cell, Color color)
    {
        if (m_Marks.ElementAtOrDefault(cell) is not { } mark)
            return;

        mark.Color = color.WithAlpha(1);
    }

    private void ClearMarks()
    {
        foreach (var mark in m_Marks)
            mark.Color = m_MarkColor.WithAlpha(0);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }
}
