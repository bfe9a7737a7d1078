namespace QZ;

/// <summary>The cinema's foyer.</summary>
public class MPanel5_6 : MPanelBase
{
    /// <summary>The figure at the ticket window, who talks differently once the hall has been seen.</summary>
    public void Btn_WindowNPC() => ShowChat(IsDo("M5_7_放映厅Open") ? "C5033" : "C5026");
}
