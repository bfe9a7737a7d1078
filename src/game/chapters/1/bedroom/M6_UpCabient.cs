namespace QZ;

/// <summary>The cupboard above the washstand.</summary>
public class M6_UpCabient : PopBase
{
    public override void Open()
    {
        base.Open();
        PlayEffect("sound_128");
    }
}
