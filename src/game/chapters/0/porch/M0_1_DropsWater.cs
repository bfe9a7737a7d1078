namespace QZ;

/// <summary>A place where rain gathers and, at uneven intervals, lets a drop fall.</summary>
public class M0_1_DropsWater : Component
{
    public Picture[] m_SpriteList = [];

    /// <summary>Seconds a frame.</summary>
    public float m_PlaySpd;
    public bool m_PlayOnEnable = true;

    /// <summary>Seconds before the first drop begins to gather.</summary>
    public float m_Delay;

    /// <summary>The frame at which the drop lets go.</summary>
    public int m_DropTime;
    public float m_DropDis;

    /// <summary>The longest time from one drop to the next.</summary>
    public float MaxPlayTime = 2;

    private Template? m_Object;
    private float RandomTime = -1;
    private float MinPlayTime;

    /// <summary>Releases one drop.</summary>
    public void End()
    {
        if (m_Object?.Instantiate<M0_1_DropWaterItem>(Node) is not { } drop)
            return;

        drop.Node.Scale = Vector2.One;
        drop.Fall(m_DropDis);
    }

    protected override void OnWake()
    {
        m_Object = AssetBundleManager.GetPrefabs("DropWater");
        MinPlayTime = m_PlaySpd * m_SpriteList.Length;
    }

    protected override void OnFrame()
    {
        if (!m_PlayOnEnable)
            return;

        if (RandomTime > 0)
        {
            RandomTime -= Clock.Delta;
            return;
        }

        StartRoutine(Gather());
        RandomTime = Dice.Range(MinPlayTime, MaxPlayTime);
    }

    private IEnumerator<Wait> Gather()
    {
        var image = Require<Image>();
        if (m_Delay > 0)
        {
            image.Enabled = false;
            yield return Wait.Seconds(m_Delay);
            m_Delay = 0;
        }

        image.Enabled = true;
        foreach (var (index, frame) in m_SpriteList.Index())
        {
            image.Picture = frame;
            if (index == m_DropTime)
                End();
            yield return Wait.Seconds(m_PlaySpd);
        }
    }
}
