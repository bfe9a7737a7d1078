namespace QZ;

/// <summary>Each trigger cycles an image through a list of colours, starting from the first.</summary>
public class LockColorBase : LockBase
{
    public Color[] m_Colors = [];
    public Image[] m_ColorImages = [];
    public int[] m_KeyColorIndex = [];

    public int[] m_MyKey { get; protected set; } = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_KeyColorIndex.Length];
        ShowColors(m_MyKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowColors(m_KeyColorIndex);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayBtnClick();
        m_ColorImages[index].Color = m_Colors[m_MyKey.Cycle(index, m_Colors.Length)];
        OpenIfMatches(m_MyKey, m_KeyColorIndex);
    }

    private void ShowColors(int[] values)
    {
        foreach (var (image, value) in m_ColorImages.Zip(values))
            image.Color = m_Colors[value];
    }
}
