namespace QZ;

/// <summary>The store room, which turns into the first dream the first time Nell comes in.</summary>
public class MPanel6_5 : MPanelBase
{
    public Mission6? m_M6;

    public override void Open()
    {
        if (!IsDo("M6_5_EnterDream"))
            StartChat("C6027", () => m_M6?.PlayM5Anim(), IsSave: false);
        base.Open();
    }
}
