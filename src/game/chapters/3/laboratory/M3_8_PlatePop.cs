namespace QZ;

/// <summary>The plate stand on the laboratory bench: a plain close-up that minds the inventory, wired by the scene.</summary>
public class M3_8_PlatePop : BagPopBase
{
}
