namespace QZ;

/// <summary>The painting of a bird, empty once the brass wren has flown into it.</summary>
public class M6_5_PaintsPop : PopBase
{
    public override void Open()
    {
        if (IsDo("SetQZ_M6_7_Item_2"))
            SaveDo("OP_鸟飞走查看画像");
        base.Open();
    }
}
