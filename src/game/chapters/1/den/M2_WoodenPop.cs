namespace QZ;

/// <summary>The puzzle box whose digits answer the wren's riddles.</summary>
public class M2_WoodenPop : LockSliderText
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
