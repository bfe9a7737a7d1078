namespace QZ;

/// <summary>Discs dragged from peg to peg until each peg holds its stack. Any disc may lie on any other.</summary>
public class LockHanoiTowerBase : LockBase
{
    /// <summary>The pegs from left to right.</summary>
    public LockHaoiTowerInfo[] m_Infos = [];

    /// <summary>Every disc, at the index of its key.</summary>
    public HanoiTowerPart[] m_Parts = [];

    public override void CloseInit()
    {
        foreach (var disc in m_Infos.SelectMany(peg => peg.m_MyKey))
            disc.Init();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var disc in m_Parts)
            disc.Init();
        FreezeDiscs();
        foreach (var peg in m_Infos)
        {
            foreach (var key in peg.m_Key)
                peg.PutOnTop(m_Parts[key]);
        }

        base.OpenInit();
    }

    public override void LockOpen()
    {
        FreezeDiscs();
        base.LockOpen();
    }

    /// <summary>Moves a dropped disc to the peg under it, if there is one.</summary>
    public void ChargeMove(HanoiTowerPart Item)
    {
        var drop = Item.Node.Position;
        var index = Array.FindLastIndex(m_Infos, peg => peg.m_MinPos.X <= drop.X && drop.X <= peg.m_MaxPos.X);
        if (index < 0 || drop.Y < m_Infos[index].m_MinPos.Y || drop.Y > m_Infos[index].m_MaxPos.Y)
            return;

        var (from, to) = (m_Infos[Item.m_ColIndex], m_Infos[index]);
        from.m_MyKey.Remove(Item);
        from.m_MyKey.LastOrDefault()?.m_Trigger.Hittable = true;
        to.m_MyKey.LastOrDefault()?.m_Trigger.Hittable = false;
        to.m_MyKey.Add(Item);
        Item.m_ColIndex = index;
        to.PutOnTop(Item);
        ChargeCorrect();
    }

    public void ChargeCorrect()
    {
        if (m_Infos.All(peg => peg.m_MyKey.Select(disc => disc.m_Key).SequenceEqual(peg.m_Key)))
            LockOpen();
    }

    private void FreezeDiscs() => RayCastImages([.. m_Parts.Select(disc => disc.m_Trigger)], false);
}
