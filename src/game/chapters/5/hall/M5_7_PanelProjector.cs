namespace QZ;

/// <summary>The projection box, whose reels turn at 100° a second once the projector has its lamp.</summary>
public class M5_7_PanelProjector : PanelBase
{
    public Node[] m_Rotates = [];

    private bool isPlaying;

    /// <summary>Sets the reels turning; they turn on for good.</summary>
    public void PlayAnim()
    {
        if (isPlaying)
            return;

        isPlaying = true;
        foreach (var reel in m_Rotates)
            reel.TweenAngle(1, 0.01f, Turn.Additive).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
    }

    protected override void OnStart()
    {
        if (IsDo("SetQZ_M5_7_Item_2"))
            PlayAnim();
    }
}
