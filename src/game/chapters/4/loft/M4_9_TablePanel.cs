namespace QZ;

/// <summary>The card table: each card turns at a tap, showing its back or its face.</summary>
public class M4_9_TablePanel : PanelBase
{
    public Image[] m_Triggers = [];
    public Image[] m_Poker = [];
    public Image[] m_Flip = [];

    /// <summary>Said when the last card of the deal is turned face up: a layout this deliberate is a record worth keeping.</summary>
    [AssetId(IdKind.Text)] public string m_LaidTip = "";

    /// <summary>True while a card shows its back.</summary>
    public bool[] isFlip { get; private set; } = [];

    protected override void OnStart()
    {
        isFlip = new bool[m_Triggers.Length];
        foreach (var (index, trigger) in m_Triggers.Index())
            trigger.Get<Button>()?.Clicked.Add(() => Btn_FlipPoker(index));
    }

    public void Btn_FlipPoker(int index)
    {
        if (index >= isFlip.Length)
            return;

        isFlip[index] = !isFlip[index];
        m_Poker[index].Alpha = isFlip[index] ? 0 : 1;
        m_Flip[index].Alpha = isFlip[index] ? 1 : 0;
        if (!SoundManager.Instance.EffectIsPlay())
            SoundManager.Instance.PlayEffect("sound_313");
        if (IsDo("SetQZ_M4_9_Item_5") && !IsDo("OP_查看扑克牌"))
            SaveDo("OP_查看扑克牌");
        if (isFlip[index] && isFlip.All(face => face) && m_LaidTip.Length > 0)
            ShowTopTip(m_LaidTip);
    }
}
