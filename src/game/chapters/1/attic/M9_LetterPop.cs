namespace QZ;

/// <summary>The damp letter that spells the telephone number, read in the inventory.</summary>
public class M9_LetterPop : BagPopBase;
