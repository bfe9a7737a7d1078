namespace QZ;

/// <summary>
/// The ship's photograph on the broom cupboard, with four signal flags to set, blank to begin with. The four flags of the
/// radio's string in a wrong order are refused: the bolt rattles in its keeper, the flags dim, and Nell says so.
/// </summary>
public class M2_3_PhotoFrame : LockColorBase
{
    public int number;
}
