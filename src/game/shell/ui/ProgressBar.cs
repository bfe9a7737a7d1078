namespace QZ;

public class ProgressBar : Component
{
    public Image m_BarImage = null!;

    private float m_Value;

    /// <summary>Clamped to 0..1.</summary>
    public float Value
    {
        get => m_Value;
        internal set
        {
            m_Value = Math.Clamp(value, 0, 1);
            UpdateImageFill();
        }
    }

    public Image? m_MaskImage => Node.Find("Mask")?.Get<Image>();

    public Image? m_BgImage => Get<Image>();

    public void UpdateImageFill() => m_BarImage.FillAmount = m_Value;

    /// <summary>Shows or hides the bar; a masked bar's mask and background go with it.</summary>
    public void SetActive(bool flag)
    {
        m_BarImage.Enabled = flag;
        if (m_MaskImage is not { } mask)
            return;

        mask.Enabled = flag;
        m_BgImage?.Enabled = flag;
    }
}
