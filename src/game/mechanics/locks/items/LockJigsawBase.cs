namespace QZ;

/// <summary>Pieces dragged to their places. Each piece saves where it lies.</summary>
public class LockJigsawBase : LockBase
{
    public JigsawPart[] m_Parts = [];

    /// <summary>The item for piece n is this name followed by n, counted from 1.</summary>
    [AssetId(IdKind.Unchecked)] public string m_PartName = "";

    /// <summary>A piece must come from the inventory before it can be dragged.</summary>
    public bool m_NeedSetAll;

    protected Window_Bag? m_Bag => Bag;

    public override void Init(string[] paramter)
    {
        foreach (var part in m_Parts)
            part.Init();
        RaiseLooseParts();
        base.Init(paramter);
    }

    public void ChargeCorrect()
    {
        RaiseLooseParts();
        if (!m_Parts.All(part => part.m_Complete))
            return;

        GameDataManager.SaveOperationData(m_OpreationName);
        LockOpen();
    }

    /// <summary>Puts the selected item on the board, if it is one of the pieces.</summary>
    public void Btn_SetPart()
    {
        if (m_Bag is not { } bag
            || m_Parts.Where((_, index) => bag.IsSelect(m_PartName + (index + 1))).FirstOrDefault() is not { } part)
            return;

        GameDataManager.SaveOperationData(part.PlacedKey);
        bag.UseItem(true);
        part.m_Trigger.Show(true);
        part.Node.BringToFront();
    }

    // A loose piece under fixed ones could not be seen, nor uncovered.
    private void RaiseLooseParts()
    {
        foreach (var part in m_Parts.Where(part => !part.m_Complete).OrderBy(part => part.Node.SiblingIndex))
            part.Node.BringToFront();
    }
}
