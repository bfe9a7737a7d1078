namespace QZ;

/// <summary>The box between the joists, whose dials copy the vanes on the roof.</summary>
public class M2_8_FloorBox : LockRotateBase
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
