namespace QZ;

/// <summary>Shows a room's dream variant while the player is inside a dream.</summary>
public class M6_Sanity : Component
{
    public Node? m_DiffChange;

    public void ShowBlackMask(bool isShow) => m_DiffChange?.Active = isShow;

    protected override void OnEnable() => ShowBlackMask(GameDataManager.GetMissionData(Mission6.SanityKey, 0) > 0);
}
