namespace QZ;

/// <summary>The larder. It has no moves of its own: the operation that sets the biscuit opens it.</summary>
public class M3_SetItem : LockBase;
