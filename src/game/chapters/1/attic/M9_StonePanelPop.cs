namespace QZ;

/// <summary>The stone panel in the chimney. It stops opening once both things behind it are taken.</summary>
public class M9_StonePanelPop : PopBase
{
    public override void Btn_Open()
    {
        if (!RefusesToOpen(["GetQZ_M9Item_6", "GetQZ_M9Item_5"]))
            base.Btn_Open();
    }
}
