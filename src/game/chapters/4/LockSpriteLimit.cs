namespace QZ;

/// <summary>Pictures that cycle, letting only the first few presses through while a needed key is missing.</summary>
public class LockSpriteLimit : LockSpriteBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
