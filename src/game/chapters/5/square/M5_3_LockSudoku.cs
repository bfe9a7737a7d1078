namespace QZ;

/// <summary>
/// The newsstand's shutter: nine number tiles swapped two at a time until every row and column makes 12. A lamp a line shows
/// which are right, and only the lever opens it.
/// </summary>
public class M5_3_LockSudoku : LockBase
{
    /// <summary>The number on each tile; the start.</summary>
    public int[] m_MyKey = new int[9];

    public bool[] m_Lights { get; private set; } = new bool[6];

    public Image[] m_Image = [];

    /// <summary>The number pictures, by number.</summary>
    public Picture[] m_Sprites = [];

    /// <summary>Same order as the lines: columns, then rows.</summary>
    public Image[] m_LightImages = [];

    /// <summary>[0] lit, [1] dark.</summary>
    public Picture[] m_LightSprites = [];

    public int[] ResetKey { get; private set; } = [];

    public int m_NowSelect { get; private set; } = -1;

    public int MidKey { get; private set; }

    public override void CloseInit()
    {
        ResetKey = [.. m_MyKey];
        ShowNumbers();
        isLights();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowSolvedNumbers();
        foreach (var lamp in m_LightImages)
            lamp.Picture = m_LightSprites.ElementAtOrDefault(0) ?? lamp.Picture;
        RayCastImages(m_Triggers, false);
        base.OpenInit();
    }

    public void isLights()
    {
        m_Lights = SumGrid.Lines(m_MyKey);
        foreach (var (lamp, lit) in m_LightImages.Zip(m_Lights))
            lamp.Picture = m_LightSprites.ElementAtOrDefault(lit ? 0 : 1) ?? lamp.Picture;
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || ResetKey.Length == 0 || index < 0 || index >= m_MyKey.Length)
            return;

        PlayTriggersSound();
        if (m_NowSelect < 0)
        {
            m_NowSelect = index;
        }
        else
        {
            if (m_NowSelect != index)
                (m_MyKey[m_NowSelect], m_MyKey[index]) = (m_MyKey[index], m_MyKey[m_NowSelect]);
            m_NowSelect = -1;
        }

        m_Image.ShowPicked(m_NowSelect);
        ShowNumbers();
        isLights();
    }

    /// <summary>The lever: opens the shutter when every line makes 12.</summary>
    public void Btn_Switch()
    {
        if (m_LockOpend || ResetKey.Length == 0)
            return;

        if (m_Lights.All(lit => lit))
            LockOpen();
        else
            ShowTopTip("TopTips_5145");
    }

    public override void LockReset()
    {
        if (m_LockOpend || ResetKey.Length == 0)
            return;

        m_NowSelect = -1;
        m_MyKey = [.. ResetKey];
        m_Image.ShowPicked(-1);
        ShowNumbers();
        isLights();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        RayCastImages(m_Triggers, false);
        ShowSolvedNumbers();
        base.LockOpen();
    }

    // The layout is not saved, and a skip opens it as it stands: either way the shutter shows tiles that make every 12.
    private void ShowSolvedNumbers()
    {
        if (SumGrid.Lines(m_MyKey).All(right => right))
            return;

        m_MyKey = SumGrid.NearestSolved(m_MyKey);
        m_Image.ShowPicked(-1);
        ShowNumbers();
        isLights();
    }

    private void ShowNumbers()
    {
        if (m_Sprites.Length > 0 && m_MyKey.All(number => number >= 0 && number < m_Sprites.Length))
            m_Image.ShowPictures(m_Sprites, m_MyKey, nativeSize: true);
    }
}
