namespace QZ;

/// <summary>The cinema's front: its sign flickers, and buzzes every 6 s until the fuse box has been mended.</summary>
public class M5_3_CinemaDoor : PanelBase
{
    private const string Fuse = "M5_3_LockFuse";

    /// <summary>[0] flickers.</summary>
    public Image[] m_Lights = [];

    public Sequence? m_Tweener { get; private set; }

    /// <summary>Seconds to the next buzz; below 0 buzzes at the next frame.</summary>
    public float witeTime { get; private set; } = -1;

    public override void Init()
    {
        if (m_Tweener is null && m_Lights.ElementAtOrDefault(0) is { } sign)
        {
            m_Tweener = new Sequence()
                .Append(sign.TweenAlpha(0, 1))
                .Append(sign.TweenAlpha(1, 3))
                .Append(sign.TweenAlpha(1, 2))
                .Looped(Tween.Endless)
                .Keep()
                .Pause();
        }

        base.Init();
    }

    public override void Open()
    {
        m_Tweener?.Restart();
        witeTime = -1;
        base.Open();
    }

    public override void Close()
    {
        SoundManager.Instance.StopEffect2();
        base.Close();
    }

    protected override void OnFrame()
    {
        if (witeTime > 0)
        {
            witeTime -= Clock.Delta;
        }
        else if (!GameDataManager.IsDo(Fuse))
        {
            // A countdown that lands on exactly 0 buzzes too, rather than falling silent for good.
            SoundManager.Instance.PlayEffect2("sound_505");
            witeTime = 6;
        }
    }
}
