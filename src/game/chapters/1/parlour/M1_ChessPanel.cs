namespace QZ;

/// <summary>The chess table, seen from above.</summary>
public class M1_ChessPanel : PanelBase
{
    public override void Open()
    {
        SaveDo("M1_ChessPanel");
        if (!IsDo("C1003"))
            StartChat("C1003");
        base.Open();
    }
}
