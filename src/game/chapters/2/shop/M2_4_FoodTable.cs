namespace QZ;

/// <summary>The display table, whose sliders rank six foods by weight.</summary>
public class M2_4_FoodTable : LockMoveBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
