namespace QZ;

/// <summary>The music box on the fountain, which plays its tune once its cylinder is back.</summary>
public class M5_3_MusicBox : BagPopBase
{
    private const string Cylinder = "SetQZ_M5_4_Item_12";

    public override void Open()
    {
        if (IsDo(Cylinder))
            PlayEffect2("sound_514");
        base.Open();
    }

    public override void Close()
    {
        if (IsDo(Cylinder))
            StopEffect2();
        base.Close();
    }

    /// <summary>The tune starts a second after the cylinder goes in.</summary>
    public void ComleteSound() => DelayStart(1, () => PlayEffect2("sound_514"));
}
