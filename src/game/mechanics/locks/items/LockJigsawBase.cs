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

    /// <summary>
    /// Pushes off a piece just put in place the loose pieces that lie over it, which would otherwise make it look as if it had
    /// not gone in. Each goes the shorter way out.
    /// </summary>
    public void UncoverPlaceOf(JigsawPart placed)
    {
        var place = placed.Node.WorldRect;
        foreach (var part in m_Parts.Where(part => !part.m_Complete))
        {
            var loose = part.Node.WorldRect;
            var overlap = Vector2.Min(loose.Max, place.Max) - Vector2.Max(loose.Min, place.Min);
            if (overlap.X <= 0 || overlap.Y <= 0 || overlap.X * overlap.Y < 0.03f * place.Width * place.Height)
                continue;

            var away = loose.Center - place.Center;
            var push = overlap.X <= overlap.Y
                ? new Vector2(away.X < 0 ? -overlap.X - Clearance : overlap.X + Clearance, 0)
                : new Vector2(0, away.Y < 0 ? -overlap.Y - Clearance : overlap.Y + Clearance);
            part.MoveTo(part.Node.Position + push);
        }
    }

    private const float Clearance = 6;

    // A loose piece under fixed ones could not be seen, nor uncovered.
    private void RaiseLooseParts()
    {
        foreach (var part in m_Parts.Where(part => !part.m_Complete).OrderBy(part => part.Node.SiblingIndex))
            part.Node.BringToFront();
    }
}
