namespace QZ;

/// <summary>The bilge separator's close-up, whose whine stops when it closes.</summary>
public class M6_4_CentrifugePop : PopBase
{
    public override void Close()
    {
        StopEffect2();
        base.Close();
    }
}
