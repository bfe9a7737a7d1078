namespace V_SDK;

/// <summary>Runs things later on the main thread: after a while, on the next frame, or on every frame under a name.</summary>
[VanTorq.Core.MonoSingleton("[DelayCallAction]", true)]
public class DelayCallAction : MonoSingleton<DelayCallAction>
{
    private static readonly OrderedDictionary<string, Action<float>?> updateActionsTempDic = [];
    private static bool isRunAction;

    private readonly VanTorq.Core.NamedRoutines m_Coroutines = new();
    private readonly OrderedDictionary<string, Action<float>?> updateActions = [];

    /// <summary>Nothing to do: the component is made on first use.</summary>
    public static void Create() { }

    public void DelayStart(float Time, Action? Action) => StartRoutine(DelayFloat(Time, Action));

    public void DelayAction(float Time, Action? Action) => DelayStart(Time, Action);

    /// <summary>The routine of <see cref="DelayStart"/>, not yet started.</summary>
    public IEnumerator<Wait> DelayFloat(float Time, Action? Action)
    {
        yield return Wait.Seconds(Time);
        Action?.Invoke();
    }

    public void NextFrame(Action? Action) => StartRoutine(Delay(Action));

    /// <summary>The routine of <see cref="NextFrame"/>, not yet started.</summary>
    public IEnumerator<Wait> Delay(Action? Action) => DelayFloat(0, Action);

    /// <summary>Stops the routine that had this name.</summary>
    public void AddCoroutine(string name, IEnumerator<Wait> action) => m_Coroutines.Start(this, name, action);

    public void RemoveCoroutine(string name) => m_Coroutines.Stop(name);

    public void RemoveAllCoroutine() => m_Coroutines.StopAll();

    /// <summary>The action gets each frame's duration. One added from inside another first runs on the next frame.</summary>
    public void AddUpdateAction(string name, Action<float>? action)
    {
        if (isRunAction)
        {
            updateActionsTempDic.Add(name, action);
            return;
        }

        RemoveUpdateAction(name);
        updateActions.Add(name, action);
    }

    public void RemoveUpdateAction(string name) => updateActions.Remove(name);

    public void RemoveAllUpdateAction() => updateActions.Clear();

    protected override void OnFrame()
    {
        if (updateActions.Count == 0)
            return;
        isRunAction = true;
        try
        {
            foreach (string name in updateActions.Keys.ToArray())
                updateActions.GetValueOrDefault(name)?.Invoke(Clock.Delta);
        }
        finally
        {
            isRunAction = false;
            foreach (var (name, action) in updateActionsTempDic)
                AddUpdateAction(name, action);
            updateActionsTempDic.Clear();
        }
    }
}
