namespace QZ;

/// <summary>Digit columns that let only the first few presses through while a needed key is missing.</summary>
public class LockSliderLimit : LockSliderText
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
