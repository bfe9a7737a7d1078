namespace QZ;

/// <summary>The potting bench's drawer, whose digits the two lamps on the landing give.</summary>
public class M7_DrawerPop : LockSliderText
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
