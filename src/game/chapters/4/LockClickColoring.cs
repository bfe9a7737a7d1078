namespace QZ;

/// <summary>
/// Areas painted from three pots: a pot's colour on a bare or mixed area replaces it, on another primary mixes with it.
/// Triggers 0 to 2 are the pots, 3 + a is area a.
/// </summary>
public class LockClickColoring : LockBase
{
    public Image[] m_ColorImages = [];

    /// <summary>The room's drawing of the same areas, painted alongside so that the room shows what the close-up has become.</summary>
    public Image[] m_RoomImages = [];
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>Seven colours, by colour code.</summary>
    public Color[] m_NeedColor = [];
    public Image? Pencil;
    public Picture[] m_PencilSprites = [];

    /// <summary>The pot in hand: 0 none, 1 to 3.</summary>
    public int m_PencilColor;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        foreach (var area in m_ColorImages)
            area.AlphaThreshold = 0.1f;
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value)
            return;

        PlayTriggersSound();
        if (index < 3)
        {
            if (Pencil is not null)
            {
                Pencil.Picture = m_PencilSprites[index];
                Pencil.Alpha = 1;
            }

            m_PencilColor = index + 1;
        }
        else
        {
            SetMyKey(index - 3);
            foreach (var (area, code) in m_ColorImages.Zip(m_MyKey))
                area.Color = m_NeedColor[code];
            foreach (var (area, code) in m_RoomImages.Zip(m_MyKey))
                area.Color = m_NeedColor[code];
        }

        OpenIfMatches(m_MyKey, m_Key);
    }

    /// <summary>Paints area <paramref name="index"/> from the pot in hand.</summary>
    public void SetMyKey(int index) => m_MyKey[index] = PaintMix.Paint(m_MyKey[index], m_PencilColor);
}
