namespace QZ;

/// <summary>
/// Pictures that cycle, letting only the first few presses through while a needed key is missing, and none once solved: a press
/// can also come from a tap area of the scene's own, which the solved look does not switch off.
/// </summary>
public class LockSpriteLimit : LockSpriteBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (!m_Value && !m_LockOpend && this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
