namespace QZ;

/// <summary>The screen's curtain, which draws back once the projector has its lamp.</summary>
public class M5_7_CurtainPop : PopBase
{
    public override void Open()
    {
        if (IsDo("SetQZ_M5_7_Item_2"))
            SaveDo("M5_7_LockCurtain");
        base.Open();
    }
}
