namespace VanTorq.Core;

/// <summary>Counts tasks down in scaled time. They fire in the order of adding, each at most once a frame.</summary>
[MonoSingleton("V_SDK/TimeMgr", true)]
public class TimeMgr : MonoSingleton<TimeMgr>
{
    private readonly List<TimeTask> taskList = [];

    public void AddTask(float timeDelay, bool repeat, Action? timeTaskCallback) =>
        AddTask(new TimeTask(timeDelay, repeat, timeTaskCallback));

    public void AddTask(TimeTask? taskToAdd)
    {
        if (taskToAdd != null && !taskList.Contains(taskToAdd))
            taskList.Add(taskToAdd);
    }

    /// <summary>Removes the first task with this callback.</summary>
    public bool RemoveTask(Action? taskToRemove) =>
        taskToRemove != null && taskList.Find(task => task.timeTaskCallBack == taskToRemove) is { } found && taskList.Remove(found);

    public void RemoveAll() => taskList.Clear();

    protected override void OnFrame()
    {
        for (int i = 0; i < taskList.Count; i++)
        {
            var task = taskList[i];
            task.timeDelay -= Clock.Delta;
            if (task.timeDelay > 0)
                continue;

            // The callback may add and remove tasks, this one included.
            Stage.Guard(task.timeTaskCallBack);
            if (task.repeat)
                task.timeDelay = task.timeDelayOnly;
            else
                taskList.Remove(task);
            i = taskList.IndexOf(task) is >= 0 and var place ? place : i - 1;
        }
    }
}
