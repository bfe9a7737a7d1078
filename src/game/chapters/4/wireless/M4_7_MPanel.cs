namespace QZ;

/// <summary>The wireless room; its door is bolted from the far side until the patch board draws the bolt.</summary>
public class M4_7_MPanel : MPanelBase
{
    /// <summary>The bolted door says again why it will not open, once it has said so.</summary>
    public void OutDoor()
    {
        if (IsDo("C4022") && !IsDo("OP_打开门栓"))
            ShowChat("C4022");
    }
}
