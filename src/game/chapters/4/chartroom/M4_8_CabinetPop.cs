namespace QZ;

/// <summary>The chart room's switch cabinet: on/off switches, silent, that open it when they match the answer.</summary>
public class M4_8_CabinetPop : LockSelectLight
{
    public override void PlayTriggersSound() { }
}
