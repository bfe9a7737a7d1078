namespace QZ;

/// <summary>A load that is itself a routine: it waits frame by frame until it is done.</summary>
public abstract class LoadOperationBase : IEnumerator<Wait>
{
    /// <summary>The progress.</summary>
    public virtual object Current => GetPrograss();

    Wait IEnumerator<Wait>.Current => Wait.Frame;

    public virtual bool MoveNext() => !IsDown();

    public virtual void Reset() { }

    /// <summary>Whether the load has finished. Every call that says so also runs the load's callback.</summary>
    public abstract bool IsDown();

    /// <summary>From 0 to 1.</summary>
    public abstract float GetPrograss();

    void IDisposable.Dispose() { }
}
