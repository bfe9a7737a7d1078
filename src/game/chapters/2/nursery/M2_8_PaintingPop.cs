namespace QZ;

/// <summary>A painting whose pieces cycle through one list of pictures, which is at least as long as there are pieces.</summary>
public class M2_8_PaintingPop : LockBase
{
    public Image[] m_Images = [];
    public Picture[] m_Sprites = [];
    public int[] m_Key = [];

    private int[] m_Mykey = [];
    private int number;

    public override void CloseInit()
    {
        m_Mykey = new int[m_Sprites.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Images.ShowPictures(m_Sprites, m_Key, nativeSize: true);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!this.Admits(ref number))
            return;

        PlayTriggersSound();
        m_Images[index].Picture = m_Sprites[m_Mykey.Cycle(index, m_Sprites.Length)];
        m_Images[index].SetNativeSize();
        OpenIfMatches(m_Mykey, m_Key);
    }
}
