namespace QZ;

/// <summary>The roller blind over the blackboard, wound up once its handle is in.</summary>
public class M4_8_CurtainPop : PopBase
{
    public override void Open()
    {
        if (IsDo("SetQZ_M4_6_Item_13"))
            SaveDo("OP_查看黑板箭头");
        base.Open();
    }
}
