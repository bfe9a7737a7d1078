/*
 * Lets a routine wait on one asset request: each step polls IsDown, and the poll that finds the
 * request done passes its result to the callback.
 */
namespace QZ;

/// <param name="asset">Null when the bundle holds no such asset.</param>
public delegate void LoadFinishCallBack(object? asset);

public abstract class LoadAssetOperationBase : LoadOperationBase
{
    public abstract T? GetAsset<T>() where T : class;
}

public class LoadAssetOperation(IAssetRequest m_Request, LoadFinishCallBack? m_CallBack) : LoadAssetOperationBase
{
    public override bool IsDown()
    {
        if (m_Request.IsDone)
            m_CallBack?.Invoke(m_Request.Result);
        return m_Request.IsDone;
    }

    public override float GetPrograss() => m_Request.Progress;

    /// <summary>
    /// An asset of another type gives null, like a missing one.
    /// </summary>
    public override T? GetAsset<T>() where T : class => m_Request.Result as T;
}
