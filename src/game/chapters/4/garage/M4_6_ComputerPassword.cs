namespace QZ;

/// <summary>
/// The wooden box's five digit dials, which open on the number that the calculating machine last thought of, and keep showing it.
/// </summary>
public class M4_6_ComputerPassword : LockBase
{
    /// <summary>The scrolling column of each dial's digits.</summary>
    public Node[] m_ContentTrans = [];

    /// <summary>How far a column moves for each digit.</summary>
    public float m_ItemSpace;
    public int m_MaxKey = 10;
    public int[] m_MyKey = [0, 0, 0, 0, 0];
    [AssetId(IdKind.Unchecked)] public string GameName = "M4_6_Computer_Number";

    public string m_Key { get; private set; } = "";
    public string? m_MyKeyValue { get; private set; }

    /// <summary>Found solved, the drums stand at the number that opened the box.</summary>
    public override void OpenInit()
    {
        ShowNumber(GameDataManager.GetMissionData(GameName, ""));
        EnableTriggerButtons(false);
        base.OpenInit();
    }

    public override void Open()
    {
        m_Key = GameDataManager.GetMissionData(GameName, "");
        Journal.Info("_木箱密码_" + m_Key);
        base.Open();
        if (string.Concat(m_MyKey) == m_Key)
            LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_MyKey.Length || index >= m_ContentTrans.Length)
            return;

        if (!string.IsNullOrEmpty(m_TriggersSound))
            SoundManager.Instance.PlayEffect(m_TriggersSound);
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        var move = m_ContentTrans[index].TweenAnchoredY(m_ItemSpace * m_MyKey[index], 0.1f);
        m_MyKeyValue = string.Concat(m_MyKey);
        if (m_MyKeyValue == m_Key)
            move.OnEnd(LockOpen);
    }

    public override void LockOpen()
    {
        // The dials keep the number after opening, so every later open matches again: it opens once.
        if (m_LockOpend)
            return;

        EnableTriggerButtons(false);
        ShowNumber(m_Key);
        base.LockOpen();
    }

    /// <summary>Sets the drums to a number at once; a skip opens the box on its number too.</summary>
    private void ShowNumber(string number)
    {
        foreach (var (index, column) in m_ContentTrans.Index())
        {
            if (index >= number.Length || index >= m_MyKey.Length || !char.IsAsciiDigit(number[index]))
                continue;

            Tween.KillAll(column);
            m_MyKey[index] = number[index] - '0';
            column.AnchoredPosition = column.AnchoredPosition with { Y = m_ItemSpace * m_MyKey[index] };
        }
    }
}
