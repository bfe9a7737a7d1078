namespace QZ;

/// <summary>The chest of drawers, whose number the television shows.</summary>
public class M2_9_DrawerPop : LockSliderText
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
