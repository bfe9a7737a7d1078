namespace VanTorq.Asset;

/// <summary>Fetches one bundle from one source, and reports once through <see cref="OnDone"/>, with a bundle or without.</summary>
public class AssetRequestBase : Component
{
    internal Action? onComplete;
    internal Action? onFiald;
    internal Action<AssetRequestBase>? OnDone;

    private double startTime;
    private Routine? wait;

    public string abName { get; private set; } = "";

    /// <summary>The file name from the bundle list.</summary>
    public string realName { get; private set; } = "";

    /// <summary>Only ever compared as text; empty when the list gives none.</summary>
    public string md5 { get; private set; } = "";

    /// <summary>The caller wants a loading indicator.</summary>
    public bool isShowLoad { get; private set; }

    /// <summary>The milliseconds that the load took.</summary>
    public double useTime { get; private set; }

    public virtual Bundle? assetBundle => null;

    public virtual bool isDone => false;

    public virtual bool isError => false;

    /// <summary>An error may still be retried.</summary>
    protected virtual bool isCanReLoad => false;

    /// <summary>The attempt is over, whatever came of it.</summary>
    protected virtual bool HasEnded => isDone || isError;

    public static void Log(string text)
    {
        if (AssetConfig.ShowLog)
            Journal.Info(text);
    }

    public virtual void Create(string name, bool isShowLoadUI, Action? onComplete, Action? fiald)
    {
        Node.Name = abName = name;
        isShowLoad = isShowLoadUI;
        this.onComplete = onComplete ?? this.onComplete;
        onFiald = fiald ?? onFiald;
        (_, md5, realName) = AssetConfig.GetConfig(name);
    }

    public virtual void LoadAB() { }

    public virtual void ReLoad() { }

    public void OnComplete() => Finish(onComplete);

    public void OnFiald()
    {
        try
        {
            Finish(onFiald);
        }
        catch (Exception error)
        {
            Journal.Error(error.Message);
        }
    }

    public void SetUseTime() => useTime = AssetUtility.NowTime() - startTime;

    /// <summary>Starts the clock and the wait for the attempt that has just begun.</summary>
    protected void StartCor()
    {
        startTime = AssetUtility.NowTime();
        wait?.Stop();
        wait = StartRoutine(IWait());
    }

    private IEnumerator<Wait> IWait()
    {
        while (true)
        {
            while (!HasEnded)
                yield return Wait.Frame;
            if (!isError || !isCanReLoad)
                break;
            ReLoad();
        }

        SetUseTime();
        OnDone?.Invoke(this);
    }

    private void Finish(Action? callbacks)
    {
        Node.Destroy();
        Asset.OnHideResLoad?.Invoke(isShowLoad);
        callbacks?.Invoke();
    }
}
