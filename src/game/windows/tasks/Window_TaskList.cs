/*
 * Shows one row for each task of the chapter in play. Open compares that chapter with the one the
 * rows were built for, rebuilds them if it has changed, and has each row check itself before the
 * window opens.
 */
namespace QZ;

/// <summary>The open chapter's tasks.</summary>
public class Window_TaskList : Window<Window_TaskList>
{
    /// <summary>The rows' parent.</summary>
    public Node m_MaskTrans = null!;

    private readonly List<TaskItem> m_TaskItems = [];

    /// <summary>The chapter that the rows were built for.</summary>
    private int NowChapter;

    public override void Open()
    {
        if (NowChapter != GameDataManager.NowChapter)
        {
            NowChapter = GameDataManager.NowChapter;
            Rebuild();
        }
        m_TaskItems.ForEach(row => row.Check());
        base.Open();
    }

    private void Rebuild()
    {
        // The old rows go before the data is looked up, so another chapter's tasks are not left
        // showing if the table or template is missing.
        m_TaskItems.ForEach(row => row.Node.Destroy());
        m_TaskItems.Clear();
        if (GameDataManager.ConfigTaskData is not { } table || AssetBundleManager.GetPrefabs("TaskItem") is not { } template)
            return;

        var chapter = (int)MissionManager.Instance.GetNowMissionName();
        // OfType drops nulls, so an id without a task gets no row.
        foreach (var task in table.GetMissionTask(chapter).Select(table.GetTaskID).OfType<TaskInfo>())
        {
            var row = template.Instantiate<TaskItem>(m_MaskTrans);
            (row.ShowCondition, row.Complete, row.LanguageID) = (task.ShowCondition, task.Complete, task.LanguageID);
            m_TaskItems.Add(row);
        }
    }
}
