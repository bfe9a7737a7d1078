/*
 * Opening starts the music, runs the base opening, and only then records StartMission2.
 */
namespace QZ;

/// <summary>Chapter 2: Tobias's lodgings in Saltmere.</summary>
public class Mission2 : MissionBase
{
    public override void Open()
    {
        SoundManager.Instance.PlayBGM("BGM_201");
        base.Open();
        GameDataManager.SaveDo("StartMission2");
    }
}
