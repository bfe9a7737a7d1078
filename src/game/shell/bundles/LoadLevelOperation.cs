namespace QZ;

public enum LevelMode
{
    /// <summary>Takes the place of the levels loaded before. The boot node and the services stay.</summary>
    Replace,
    Add,
}

/// <summary>Loads a built-in template as a top-level scene.</summary>
public class LoadLevelOperation(string sceneName, LevelMode mode, Action? m_CallBack) : LoadOperationBase
{
    private readonly Routine m_Request = DelayCallAction.Instance.CallAfter(0, () =>
    {
        if (mode == LevelMode.Replace)
            Node.FindTagged(VanTorq.Core.Level.Tag).ToList().ForEach(level => level.Destroy());
        BuiltIn.Load<Template>(sceneName)?.Instantiate().Tag = VanTorq.Core.Level.Tag;
    });

    public override bool IsDown()
    {
        if (!m_Request.IsRunning)
            m_CallBack?.Invoke();
        return !m_Request.IsRunning;
    }

    public override float GetPrograss() => m_Request.IsRunning ? 0 : 1;
}
