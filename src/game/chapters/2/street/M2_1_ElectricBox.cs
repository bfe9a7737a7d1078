namespace QZ;

/// <summary>The box that feeds the lodging house's porch lamp and electric latch.</summary>
public class M2_1_ElectricBox : LockSliderText
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
