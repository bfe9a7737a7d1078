namespace QZ;

/// <summary>Three engine telegraphs, set as the drawing in the suitcase shows.</summary>
public class M2_6_RudderPop : LockRotateBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
