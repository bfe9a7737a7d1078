namespace QZ;

/// <summary>The pocket watch, whose two hands are the dials.</summary>
public class M8_PocketWatchPop : LockRotateBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
