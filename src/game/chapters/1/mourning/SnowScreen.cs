/*
 * Copies three settings into its image's material each time it is enabled, so a field changed
 * later has no effect until the next enabling.
 */
namespace QZ;

/// <summary>Fills its image with television static.</summary>
public class SnowScreen : Component
{
    public float m_Height = 1;
    public float m_Width = 20;
    public float Speed = 5;

    private Material m_Material = null!;

    /// <summary>
    /// Must run before OnEnable, which writes through this field.
    /// </summary>
    protected override void OnWake() => m_Material = Require<Image>().Material;

    protected override void OnEnable()
    {
        m_Material.SetFloat(Material.StaticHeight, m_Height);
        m_Material.SetFloat(Material.StaticWidth, m_Width);
        m_Material.SetFloat(Material.StaticSpeed, Speed);
    }

    protected override void OnDisable() => Tween.KillAll(m_Material);
}
