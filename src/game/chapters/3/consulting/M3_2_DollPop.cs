namespace QZ;

/// <summary>The anatomy doll of the consulting room. Item j is the organ of slot j; whole, its chest opens.</summary>
public class M3_2_DollPop : FillSlotLock
{
    /// <summary>Not used: the doll takes only its own organs, and says so.</summary>
    [AssetId(IdKind.Dialogue)] public string m_WrongChat = "";

    protected override int SlotFor(int item) => item;

    protected override Picture? SolvedPicture(int slot, int item) => m_ItemSprites.ElementAtOrDefault(item);
}
