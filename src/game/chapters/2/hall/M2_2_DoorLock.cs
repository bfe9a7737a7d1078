namespace QZ;

/// <summary>The card reader of the stair door. A pressed key stays down until the entry is judged, so no answer repeats one.</summary>
public class M2_2_DoorLock : LockBase
{
    private static readonly Vector2 Swallowed = new(-242, -434);

    /// <summary>The indices of the keys, in order.</summary>
    public string m_Key = "";

    /// <summary>A key at rest, and a key pressed.</summary>
    public Picture[] m_Effect = [];

    /// <summary>The card, its light and the door lie in the room: they are shown after the close-up has closed.</summary>
    public Image m_CardImg = null!;
    public Image m_CardImg2 = null!;
    public Image m_DoorImg = null!;

    private string m_MyKey = "";
    private int number;

    public override void Btn_TriggerClick(int index)
    {
        if (LimitChat() && ++number > 1 && !string.IsNullOrEmpty(m_NeedOperationChat))
        {
            ShowChat(m_NeedOperationChat);
            return;
        }

        PlayTriggersSound();
        m_MyKey += index;
        m_Triggers[index].Hittable = false;
        m_Triggers[index].Picture = m_Effect[1];
        if (m_MyKey == m_Key)
            CardDownAnim();
        else if (m_MyKey.Length >= m_Key.Length)
            Refuse();
    }

    public void CardDownAnim()
    {
        CantClick = true;
        PopMgr.Instance.ClosePop();
        m_DoorImg.Alpha = 1;
        m_DoorImg.Node.Active = true;
        m_CardImg.Node.TweenAnchoredPosition(Swallowed, 1).OnEnd(() =>
        {
            m_CardImg2.TweenAlpha(1, 0.1f);
            CantClick = false;
            LockOpen();
        });
    }

    private void Refuse()
    {
        m_MyKey = "";
        FlashRefusal(m_Triggers, () => Array.ForEach(m_Triggers, key => key.Picture = m_Effect[0]));
    }
}
