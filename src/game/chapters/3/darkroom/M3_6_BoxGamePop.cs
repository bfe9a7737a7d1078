namespace QZ;

/// <summary>The gem rings on the lid of the doctor's jewel box, which turn without a sound.</summary>
public class M3_6_BoxGamePop : GemRingLock
{
    protected override bool PlaysTapSound => false;
}
