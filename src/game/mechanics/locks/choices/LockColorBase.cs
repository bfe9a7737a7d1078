namespace QZ;

/// <summary>
/// Each trigger cycles an image through a list of colours, starting from the first. A whole code, the answer's colours in
/// another order, is refused: the images dim, and the lock rattles and speaks where it has a part, a sound and a line for it.
/// Turning one place from a whole code never gives another, so a refusal never falls in the setting of the next.
/// </summary>
public class LockColorBase : LockBase
{
    public Color[] m_Colors = [];
    public Image[] m_ColorImages = [];
    public int[] m_KeyColorIndex = [];

    [AssetId(IdKind.Text)] public string m_RefusedTip = "";
    [AssetId(IdKind.Sound)] public string m_RefusedSound = "";

    /// <summary>What shakes at a refusal, as a lid on its catch.</summary>
    public Node? m_Rattled;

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
        if (!m_LockOpend && m_MyKey.Order().SequenceEqual(m_KeyColorIndex.Order()))
            Refuse();
    }

    private void Refuse()
    {
        if (!string.IsNullOrEmpty(m_RefusedSound))
            PlayEffect(m_RefusedSound);
        if (!string.IsNullOrEmpty(m_RefusedTip))
            ShowTopTip(m_RefusedTip);
        if (m_Rattled is { } rattled)
        {
            Tween.CompleteAll(rattled);
            rattled.PunchPosition(new Vector2(7, 0), 0.35f, vibrato: 20);
        }

        FlashRefusal(m_ColorImages);
    }

    private void ShowColors(int[] values)
    {
        foreach (var (image, value) in m_ColorImages.Zip(values))
            image.Color = m_Colors[value];
    }
}
