namespace QZ;

/// <summary>Chapter 1: the family house and its ten rooms.</summary>
public class Mission1 : MissionBase
{
    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM("BGM_102");
        GameDataManager.SaveDo("StartMission1");
    }
}
