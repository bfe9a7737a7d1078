namespace QZ;

/// <summary>The chart room's switch cabinet: on/off switches that open it when they match the answer.</summary>
public class M4_8_CabinetPop : LockBase
{
    /// <summary>Shown while its switch is on.</summary>
    public Image[] m_Images = [];

    /// <summary>0 or 1 per switch.</summary>
    public int[] m_Key = [];

    public int[] m_MyKey { get; private set; } = [];

    public override void OpenInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value)
            return;

        m_MyKey[index] = m_MyKey[index] == 0 ? 1 : 0;
        SetSprite();
        OpenIfMatches(m_MyKey, m_Key);
    }

    /// <summary>Shows each switch as it stands, at once.</summary>
    public void SetSprite()
    {
        foreach (var (image, state) in m_Images.Zip(m_MyKey))
            image.Alpha = state == 1 ? 1 : 0;
    }
}
