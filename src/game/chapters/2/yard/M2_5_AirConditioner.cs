namespace QZ;

/// <summary>The housing of the yard's fan, shut by three number wheels.</summary>
public class M2_5_AirConditioner : LockSliderText
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
