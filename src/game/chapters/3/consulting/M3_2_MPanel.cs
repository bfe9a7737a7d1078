namespace QZ;

/// <summary>The consulting room.</summary>
public class M3_2_MPanel : MPanelBase
{
    /// <summary>The barometer, tapped.</summary>
    public void PlayChat()
    {
        PlaySound("sound_303");
        DelayStart(0.3f, () => ShowChat("C3010"));
    }
}
