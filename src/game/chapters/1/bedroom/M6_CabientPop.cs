namespace QZ;

/// <summary>The inside of the dressing cabinet.</summary>
public class M6_CabientPop : PopBase
{
    public override void Open()
    {
        base.Open();
        PlayEffect("sound_136");
    }
}
