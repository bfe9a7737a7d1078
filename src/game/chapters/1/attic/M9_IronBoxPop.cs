namespace QZ;

/// <summary>The iron box from the dragon's jaws, opened in the inventory.</summary>
public class M9_IronBoxPop : BagPopBase;
