namespace QZ;

/// <summary>The brig: Tobias's bunk, the compass wheel, and a chart on the wall that shows where the ship lies.</summary>
public class MPanel6_3 : FloodedPanel
{
    private const string TaskDot = "监狱红灯亮";

    public Image? m_Map;

    public override void Open()
    {
        MoveWaterTrans = m_MoveWater.ElementAtOrDefault(0)?.Node;
        if (!IsDo(TaskDot))
        {
            ShowTaskRed();
            SaveDo(TaskDot);
        }

        PrepareWater();
        base.Open();
    }

    /// <summary>The chart comes up large while Nell reads it, and fades a little after she has done.</summary>
    public void MapChat()
    {
        PopMgr.Instance.CloseAllPop();
        m_Map.Show(0.3f);
        StartChat("C6050", () =>
        {
            if (m_Map is null)
                return;

            CanTouch = false;
            m_Map.TweenAlpha(0, 1).Delayed(2).OnEnd(() => CanTouch = true);
        }, IsSave: true);
    }
}
