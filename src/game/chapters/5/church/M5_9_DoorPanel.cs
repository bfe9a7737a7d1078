/*
 * Each opening starts at most one dialogue: C5054 until it is done, later C5078 after the
 * monster's death.
 */
namespace QZ;

/// <summary>The church's door, seen from inside.</summary>
public class M5_9_DoorPanel : PanelBase
{
    public override void Open()
    {
        if (!IsDo("C5054"))
            StartChat("C5054", null, IsSave: true);
        else if (IsDo("M5_9_KillMonster") && !IsDo("C5078"))
            StartChat("C5078", null, IsSave: true);
        base.Open();
    }
}
