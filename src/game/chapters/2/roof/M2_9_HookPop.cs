namespace QZ;

/// <summary>The cupboard on the pigeon loft, whose hooks must match the washing line.</summary>
public class M2_9_HookPop : LockSpriteBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
