namespace QZ;

/// <summary>The fishing boat's deck. The hull creaks about every 20 s, but not while the line is out.</summary>
public class MPanel5_4 : MPanelBase
{
    public M5_4_FishingGame? m_FishGame;

    public float witeTime { get; private set; } = -1;

    public void CompleteDelete() => BoatKnife.CompleteDelete();

    protected override void OnStart() => witeTime = -1;

    protected override void OnFrame()
    {
        if (m_FishGame?.isGameStart == true)
            return;

        if (witeTime > 0)
        {
            witeTime -= Clock.Delta;
        }
        else
        {
            SoundManager.Instance.PlayEffect2("sound_502");
            witeTime = 20;
        }
    }
}
