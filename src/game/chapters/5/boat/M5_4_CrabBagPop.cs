namespace QZ;

/// <summary>The brass crab clamped over the fish hold's hatch.</summary>
public class M5_4_CrabBagPop : BagPopBase
{
    public void CompleteDelete() => BoatKnife.CompleteDelete();
}
