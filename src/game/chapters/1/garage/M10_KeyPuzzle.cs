namespace QZ;

/// <summary>The tool chest's lock: springing columns of digits, which are tried only when its catch is pressed.</summary>
public class M10_KeyPuzzle : LockBase
{
    private const float MoveTime = 0.1f;

    public Node[] m_ContentTrans = [];
    public int[] m_Key = [];
    public int m_MaxKey = 10;
    public float m_ItemSpace;

    /// <summary>A column overshoots its digit by this much, and comes to rest as far short of it.</summary>
    public float Springback;

    private int[] m_MyKey = [];
    private Tween? m_Move;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_ContentTrans.ShowColumns(m_Key, m_ItemSpace);
        base.OpenInit();
    }

    public override void Open()
    {
        base.Open();
        PlayEffect2("sound_142");
    }

    public override void Close()
    {
        StopEffect2();
        base.Close();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect("sound_114");
        var column = m_ContentTrans[index];
        var place = m_ItemSpace * m_MyKey.Cycle(index, m_MaxKey);
        m_Move?.Complete();
        m_Move = new Sequence()
            .Append(column.TweenAnchoredY(place + Springback, MoveTime))
            .Append(column.TweenAnchoredY(place - Springback, MoveTime));
    }

    public void IsLockOpen()
    {
        PlayEffect("sound_136");
        if (m_MyKey.Matches(m_Key))
            LockOpen();
        else
            ShowTopTip("TopTips_1118");
    }
}
