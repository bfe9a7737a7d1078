namespace QZ;

/// <summary>
/// The music box on the fountain, which plays its tune once its cylinder is back, until the wren is taken from its drawer and the
/// figure that listened goes.
/// </summary>
public class M5_3_MusicBox : BagPopBase
{
    private const string Cylinder = "SetQZ_M5_4_Item_12";
    private const string WrenTaken = "GetQZ_M5_3_Item_8";

    private bool Plays => IsDo(Cylinder) && !IsDo(WrenTaken);

    public override void Open()
    {
        if (Plays)
            PlayEffect2("sound_514");
        base.Open();
    }

    /// <summary>The tune stops as the wren is taken.</summary>
    public void StopTune() => StopEffect2();

    public override void Close()
    {
        if (IsDo(Cylinder))
            StopEffect2();
        base.Close();
    }

    /// <summary>The tune starts a second after the cylinder goes in.</summary>
    public void ComleteSound() => DelayStart(1, () =>
    {
        if (Plays)
            PlayEffect2("sound_514");
    });
}
