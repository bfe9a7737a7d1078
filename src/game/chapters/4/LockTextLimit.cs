namespace QZ;

/// <summary>Digits shown as text that count up, letting only the first few presses through while a needed key is missing.</summary>
public class LockTextLimit : LockTextBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
