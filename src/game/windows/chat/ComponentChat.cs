namespace QZ;

/// <summary>Plays a dialogue when its node is tapped.</summary>
public class ComponentChat : Component, IPointerClick
{
    [AssetId(IdKind.Dialogue)] public string m_ParagraphId = "";
    public bool m_IsSave = true;
    public bool m_Repeat = true;

    /// <summary>Also play it whenever the node appears.</summary>
    public bool isAuto;

    /// <summary>Take no more taps after the first.</summary>
    public bool isAutoRaycastFalse;

    public void SayChat()
    {
        if (m_Repeat || !DataMgr.IsDo(m_ParagraphId))
            Window_Chat.StartChat(m_ParagraphId, null, m_IsSave);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        SayChat();
        if (isAutoRaycastFalse)
            Node.Get<Image>()?.Hittable = false;
    }

    protected override void OnEnable()
    {
        if (isAuto)
            SayChat();
    }
}
