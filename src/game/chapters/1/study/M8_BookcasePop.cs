namespace QZ;

/// <summary>A row of books whose spines make one picture.</summary>
public class M8_BookcasePop : LockExchangeBrick
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
