namespace QZ;

/// <summary>The model ship's glass case, opened by the year of her launch.</summary>
public class M8_GlassPop : LockSliderText
{
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (this.Admits(ref number))
            base.Btn_TriggerClick(index);
    }
}
