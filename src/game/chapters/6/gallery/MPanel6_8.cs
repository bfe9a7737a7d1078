namespace QZ;

/// <summary>The gallery of paintings, whose dream variants show while the player dreams.</summary>
public class MPanel6_8 : MPanelBase
{
    public Node[] m_DiffChange = [];

    public void ShowBlackMask(bool isShow)
    {
        foreach (var variant in m_DiffChange)
            variant.Active = isShow;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowBlackMask(GameDataManager.GetMissionData(Mission6.SanityKey, 0) > 0);
    }
}
