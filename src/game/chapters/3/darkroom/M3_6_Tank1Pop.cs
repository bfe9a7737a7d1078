namespace QZ;

/// <summary>The developing tank's lid: four digit columns that a player cannot set until the projection has shown them.</summary>
public class M3_6_Tank1Pop : LockSliderLimit
{
}
