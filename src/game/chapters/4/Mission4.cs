namespace QZ;

/// <summary>Chapter 4: the captain's house and garage.</summary>
public class Mission4 : MissionBase
{
    public override void Open()
    {
        SoundManager.Instance.PlayBGM("BGM_401");
        base.Open();
    }
}
