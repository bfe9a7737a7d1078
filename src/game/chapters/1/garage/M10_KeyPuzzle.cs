namespace QZ;

/// <summary>The tool chest's lock: springing columns of digits, which are tried only when its catch is pressed.</summary>
public class M10_KeyPuzzle : ColumnLock
{
    public int m_MaxKey = 10;

    /// <summary>A column overshoots its digit by this much, and comes to rest as far short of it.</summary>
    public float Springback;

    private Tween? m_Move;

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
            .Append(column.TweenAnchoredY(place + Springback, ScrollTime))
            .Append(column.TweenAnchoredY(place - Springback, ScrollTime));
    }

    public void IsLockOpen()
    {
        if (m_MyKey.Matches(m_Key))
        {
            PlayEffect("sound_136");
            LockOpen();
            return;
        }

        // A wrong number is heard, read and seen: the catch clunks, Nell says so, and the columns jolt.
        PlayEffect("sound_11010");
        ShowTopTip("TopTips_1118");
        m_Move?.Complete();
        foreach (var column in m_ContentTrans)
        {
            var rest = column.AnchoredPosition.Y;
            m_Move = new Sequence()
                .Append(column.TweenAnchoredY(rest + Springback * 3, ScrollTime / 2))
                .Append(column.TweenAnchoredY(rest, ScrollTime / 2));
        }
    }
}
