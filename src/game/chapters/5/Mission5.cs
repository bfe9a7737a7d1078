namespace QZ;

/// <summary>Chapter 5: the harbour town under a red moon.</summary>
public class Mission5 : MissionBase
{
    public override void Open()
    {
        SoundManager.Instance.PlayBGM("BGM_501");
        base.Open();
    }
}
