namespace QZ;

/// <summary>One drop, which falls ever faster, splashes and is gone.</summary>
public class M0_1_DropWaterItem : Component
{
    public Image m_Drop = null!;
    public Node m_DropRect = null!;
    public PlayFrameBySprites m_DropComplete = null!;

    /// <summary>Its x is the line along which the drop falls.</summary>
    public Vector2 m_MovePos;

    /// <summary>In units a frame.</summary>
    public float moveSpeed = 5;

    private float y;
    private float Min_y;
    private bool isPlay;

    public void Fall(float distance)
    {
        m_DropRect.AnchoredPosition = Vector2.Zero;
        (y, Min_y, isPlay) = (0, -distance, true);
        m_Drop.Alpha = 1;
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        moveSpeed += moveSpeed * Clock.Delta;
        y = Math.Max(Min_y, y - moveSpeed);
        m_DropRect.AnchoredPosition = m_MovePos with { Y = y };
        if (y <= Min_y)
            StartRoutine(Splash());
    }

    private IEnumerator<Wait> Splash()
    {
        isPlay = false;
        m_Drop.Alpha = 0;
        m_DropComplete.Require<Image>().Alpha = 1;
        m_DropComplete.Play();
        yield return Wait.Seconds(m_DropComplete.m_PlaySpd * m_DropComplete.m_SpriteList.Length);
        Node.Destroy();
    }
}
