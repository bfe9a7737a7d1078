namespace QZ;

/// <summary>Fades one more of its images at each call of an event.</summary>
public abstract class ImageSteps : Component
{
    public Image[] m_Images = [];
    public int i;

    protected void FadeNext(float alpha, float seconds)
    {
        if (i < m_Images.Length)
            m_Images[i++].TweenAlpha(alpha, seconds);
    }
}

public class SetScrewFalse : ImageSteps
{
    public void SetFalse() => FadeNext(0, 0.3f);
}

public class Snail : ImageSteps
{
    public void ShowImage() => FadeNext(1, 0.5f);
}
