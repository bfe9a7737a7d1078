namespace QZ;

/// <summary>The conservatory; its door swings with the latch's sound a moment after it opens.</summary>
public class M4_3_MPanel : MPanelBase
{
    public void PlayOpenSound() => DelayStart(1.7f, () => SoundManager.Instance.PlayEffect2("sound_136"));
}
