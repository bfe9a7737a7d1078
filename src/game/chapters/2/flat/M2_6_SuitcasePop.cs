namespace QZ;

/// <summary>The suitcase, whose four sliders copy the funnels on its luggage label.</summary>
public class M2_6_SuitcasePop : LockMoveBackBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
