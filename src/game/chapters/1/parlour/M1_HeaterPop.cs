namespace QZ;

/// <summary>The parlour stove, which crackles from the moment it is lit until it is doused.</summary>
public class M1_HeaterPop : PopBase
{
    public override void Open()
    {
        if (IsDo("SetQZ_M9Item_5") && !IsDo("SetQZ_M9Item_3"))
            PlayEffect2("sound_140");
        base.Open();
    }

    public override void Close()
    {
        StopEffect2();
        base.Close();
    }
}
