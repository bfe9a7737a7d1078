namespace QZ;

/// <summary>Dials that turn, letting only the first few presses through while a needed key is missing.</summary>
public class LockRotateLimit : LockRotateBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
