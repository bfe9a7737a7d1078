namespace QZ;

/// <summary>The gem rings on the laboratory's door. Every press clicks.</summary>
public class M3_6_RotateCircle : GemRingLock
{
    protected override bool PlaysTapSound => true;
}
