using QZ;

namespace MyNamespace;

/// <summary>Up to five bar gauges; a press lights one more segment, and a full bar drops back to one.</summary>
public class LockImage : LockBase
{
    /// <summary>The lit segments of each bar, counted from 1.</summary>
    public int[] m_Key = [];

    /// <summary>The top lit segment of each bar, counted from 0.</summary>
    public int[] m_MyKey = [];
    public Image[] images1 = [];
    public Image[] images2 = [];
    public Image[] images3 = [];
    public Image[] images4 = [];
    public Image[] images5 = [];

    private Image[][] images => [images1, images2, images3, images4, images5];

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect(m_TriggersSound);
        var bar = images[index];
        ChangeImage(bar, m_MyKey.Cycle(index, bar.Length));
        OpenIfMatches(m_MyKey.Select(top => top + 1), m_Key);
    }

    public void ChangeImage(Image[] images, int count)
    {
        CanTouch = false;
        foreach (var (index, segment) in images.Index())
            segment.Alpha = index <= count ? 1 : 0;
        CanTouch = true;
    }
}
