namespace QZ;

/// <summary>Clips particles to its node's rectangle.</summary>
public class ParticleMask : Component
{
    /// <summary>When left out, the materials of the particles on and below this node.</summary>
    public Material? m_Material;

    public void Init()
    {
        var (min, max) = (Node.ToWorld(Node.Rect.Min), Node.ToWorld(Node.Rect.Max));
        var materials = m_Material is null
            ? Node.Tree().Select(node => node.Get<Particles>()?.Material).OfType<Material>()
            : [m_Material];
        foreach (var material in materials)
        {
            material.SetFloat(Material.MinX, min.X);
            material.SetFloat(Material.MinY, min.Y);
            material.SetFloat(Material.MaxX, max.X);
            material.SetFloat(Material.MaxY, max.Y);
        }
    }

    protected override void OnStart() => Init();

    protected override void OnResized() => Init();
}
