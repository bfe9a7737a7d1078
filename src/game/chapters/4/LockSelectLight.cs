namespace QZ;

/// <summary>Lights that a press switches on or off; it opens when the lit ones are the answer's.</summary>
public class LockSelectLight : LockBase
{
    public Image[] m_Images = [];

    /// <summary>Each light's switch lever, turned over while its light burns.</summary>
    public Node[] m_Levers = [];

    /// <summary>1 lit, 0 dark, per light.</summary>
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>Found solved, the lights burn as the answer has them.</summary>
    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        SetSprite();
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

        PlayTriggersSound();
        m_MyKey[index] = m_MyKey[index] == 0 ? 1 : 0;
        SetSprite();
        OpenIfMatches(m_MyKey, m_Key);
    }

    /// <summary>Shows each light as its state has it, at once.</summary>
    public void SetSprite()
    {
        foreach (var (image, state) in m_Images.Zip(m_MyKey))
            image.Alpha = state == 1 ? 1 : 0;
        foreach (var (lever, state) in m_Levers.Zip(m_MyKey))
            lever.Angle = state == 1 ? 180 : 0;
    }
}
