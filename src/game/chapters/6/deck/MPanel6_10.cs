namespace QZ;

/// <summary>The deck at dusk, with the mast's lookout.</summary>
public class MPanel6_10 : MPanelBase
{
    private const string TaskDot = "甲板红灯亮";

    public override void Open()
    {
        if (!IsDo(TaskDot))
        {
            ShowTaskRed();
            SaveDo(TaskDot);
        }

        base.Open();
    }
}
