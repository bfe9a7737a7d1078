namespace QZ;

/// <summary>The kiosk's telephone, on which Nell rings the landlady.</summary>
public class M2_5_Phone : LockPhoneBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
