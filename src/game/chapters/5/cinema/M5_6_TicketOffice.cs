namespace QZ;

/// <summary>
/// The cinema's ticket office: a code lock of scrolling columns under the window, and the clerk behind it, who cannot sell a
/// ticket without his spectacles.
/// </summary>
public class M5_6_TicketOffice : LockSliderText
{
    private const string Spectacles = "QZ_M5_4_Item_16";
    private const string Ticket = "QZ_M5_6_Item_2";

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        base.Open();
    }

    /// <summary>The clerk: swaps the spectacles for a ticket, and otherwise says where things stand.</summary>
    public void Btn_ChatNPC()
    {
        bag ??= Window_Bag.GetWindow();
        if (bag?.IsSelect(Spectacles) == true)
        {
            bag.UseItem(true);
            bag.GetItemId(Ticket, true, true);
            SaveDo("Get" + Ticket);
            ShowChatOnce("C5024");
        }
        else if (!IsDo("Get" + Ticket))
        {
            ShowChat("C5023");
        }
        else if (!IsDo("Set" + Ticket))
        {
            ShowChat("C5068");
        }
        else
        {
            ShowChat(IsDo("M5_7_放映厅Open") ? "C5033" : "C5026");
        }
    }
}
