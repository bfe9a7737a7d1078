namespace QZ;

/// <summary>Heat haze on the image of its node, through that image's material.</summary>
public class HotAir : Component
{
    /// <summary>How far the haze drifts in one cycle of <see cref="m_Time"/> seconds.</summary>
    public float m_XOffset, m_YOffset;
    public float m_Time;
    public float m_Power;

    protected Material m_Material = null!;

    protected override void OnWake() =>
        m_Material = TakeMaterial(Require<Image>());

    protected override void OnEnable()
    {
        m_Material.SetFloat(Material.HazePower, m_Power);
        Drift(Material.HazeScrollY, m_YOffset);
        Drift(Material.HazeScrollX, m_XOffset);
    }

    protected override void OnDisable() => Tween.KillAll(m_Material);

    protected virtual Material TakeMaterial(Image image) => image.Material;

    private void Drift(string scroll, float distance)
    {
        m_Material.SetFloat(scroll, 0);
        m_Material.TweenValue(scroll, distance, m_Time).Looped(Tween.Endless, LoopKind.Incremental).Eased(Ease.Linear);
    }
}
