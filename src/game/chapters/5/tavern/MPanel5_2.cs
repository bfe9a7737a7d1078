namespace QZ;

/// <summary>The shut tavern.</summary>
public class MPanel5_2 : MPanelBase
{
    /// <summary>The jukebox drops its record and plays, a moment after the token goes in.</summary>
    public void DelayEffect() => DelayStart(1.3f, () => SoundManager.Instance.PlayEffect2("sound_145"));
}
