/*
 * Finds a task by its id and lists the tasks of a chapter. The list is filtered from the rows by
 * the number before the first underscore, so chapter 2 takes "2_1" and leaves "12_1".
 */
namespace QZ;

public class Config_TaskData : ConfigTable<Config_TaskData, TaskInfo>
{
    public TaskInfo[] taskConfig = [];

    protected override IEnumerable<TaskInfo> Rows => taskConfig ??= [];

    public TaskInfo? GetTaskID(string? m_TaskID) => Find(m_TaskID);

    /// <summary>The ids of a chapter's tasks, in table order.</summary>
    public List<string> GetMissionTask(int MissionID) => ChapterId.Filter(Rows.Select(row => row.TaskID), MissionID);

    protected override string KeyOf(TaskInfo row) => row.TaskID;

    /// <summary>
    /// Fails the load, so a table that did load has one row per id.
    /// </summary>
    protected override bool ReplacesDuplicate(string key) => throw new InvalidDataException("------>跳过的配置有相同的ID: " + key);
}

public class TaskInfo
{
    public string TaskID = "";
    public string ShowCondition = "";
    public string Complete = "";
    public string LanguageID = "";
    public string Des = "";
    public string Des2 = "";
}
