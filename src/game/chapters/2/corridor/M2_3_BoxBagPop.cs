namespace QZ;

/// <summary>
/// The toy theatre, which opens as soon as its last player is on stage. The room's stage shows each player in colour once it
/// stands there, and as a shadow until then.
/// </summary>
public class M2_3_BoxBagPop : OwnSlotLock
{
    /// <summary>The room's shadows of the players, one a slot.</summary>
    public Image[] m_RoomShapes = [];

    private Color[]? shadows;

    public override void OpenInit()
    {
        base.OpenInit();
        ShowInRoom();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        ShowInRoom();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        ShowInRoom();
    }

    private void ShowInRoom()
    {
        shadows ??= [.. m_RoomShapes.Select(shape => shape.Color)];
        foreach (var (slot, shape) in m_RoomShapes.Index())
            shape.Color = m_LockOpend || slot < m_MyKey.Length && m_MyKey[slot] >= 0 ? Color.White : shadows[slot];
    }
}
