namespace QZ;

/// <summary>Sweeps a band of light across its node's picture.</summary>
public class Shine : Component
{
    public float m_Duration = 0.7f;

    public void Play(Action? onEnd)
    {
        var material = Require<Image>().Material;
        material.SetFloat(Material.Shine, 0);
        material.TweenValue(Material.Shine, 1, m_Duration).Eased(Ease.Linear).OnEnd(onEnd);
    }
}
