namespace QZ;

/// <summary>The keypad of the shop's safe.</summary>
public class M2_4_CashierLimitPop : LockInputBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
