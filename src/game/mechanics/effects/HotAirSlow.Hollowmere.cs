namespace Hollowmere;

/// <summary>Heat haze on a material of its own, so that images which shared one with it stay still.</summary>
public class HotAirSlow : QZ.HotAir
{
    /// <summary>What is copied; when left out, the image's material.</summary>
    public Material? m_sourceMat;

    protected override Material TakeMaterial(Image image)
    {
        image.UseMaterial((m_sourceMat ?? image.Material).Copy());
        return image.Material;
    }
}
