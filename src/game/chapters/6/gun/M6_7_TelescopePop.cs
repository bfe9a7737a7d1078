namespace QZ;

/// <summary>The telescope, which shows what the fallen rocks laid bare on the hillside.</summary>
public class M6_7_TelescopePop : PopBase
{
    public override void Open()
    {
        if (IsDo("M6_7_ArtilleryGame"))
            SaveDo("OP_查看山上的线索");
        base.Open();
    }
}
