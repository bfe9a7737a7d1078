namespace QZ;

/// <summary>The prologue: the letter, the tutorial and the way into the house.</summary>
public class Mission0 : MissionBase
{
    public override void Open()
    {
        SoundManager.Instance.PlayBGM("BGM_001");
        base.Open();
    }
}
