namespace TenthDoor.Engine;

/// <summary>
/// A polled load. It is done in the step after the one that asked, whatever the disk's speed, so that a run can be repeated
/// exactly: opening a bundle reads only its index, which is too little work for a thread.
/// </summary>
public sealed class AssetRequest<T> : IAssetRequest where T : class
{
    private readonly Lazy<T?> result;
    private readonly long askedInFrame = Clock.Frame;

    internal AssetRequest(Func<T?> load) => result = new Lazy<T?>(load);

    public bool IsDone => Clock.Frame > askedInFrame;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>What was loaded, or null if nothing could be. Reading it early finishes the load at once.</summary>
    public T? Result => result.Value;

    object? IAssetRequest.Result => Result;
}
