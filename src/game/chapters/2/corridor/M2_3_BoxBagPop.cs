namespace QZ;

/// <summary>The toy theatre, which opens as soon as its last player is on stage.</summary>
public class M2_3_BoxBagPop : OwnSlotLock;
