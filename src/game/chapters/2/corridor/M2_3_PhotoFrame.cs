namespace QZ;

/// <summary>The ship's photograph on the broom cupboard, with four signal flags to set.</summary>
public class M2_3_PhotoFrame : LockColorBase
{
    public int number;
}
