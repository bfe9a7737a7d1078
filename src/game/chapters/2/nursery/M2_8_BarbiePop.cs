namespace QZ;

/// <summary>A doll in three parts, each of which cycles through its own pictures. The three lists are equally long.</summary>
public class M2_8_BarbiePop : LockBase
{
    public Image[] m_Images = [];
    public Picture[] m_Sprites = [];
    public Picture[] m_Sprites1 = [];
    public Picture[] m_Sprites2 = [];
    public int[] m_Key = [];

    private int[] m_Mykey = [];

    private Picture[][] Wardrobe => [m_Sprites, m_Sprites1, m_Sprites2];

    public override void CloseInit()
    {
        m_Mykey = new int[m_Sprites.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (part, pictures, answer) in m_Images.Zip(Wardrobe, m_Key))
            part.Picture = pictures[answer];
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Wardrobe.ElementAtOrDefault(index) is { } pictures)
            m_Images[index].Picture = pictures[m_Mykey.Cycle(index, m_Sprites.Length)];
        OpenIfMatches(m_Mykey, m_Key);
    }
}
