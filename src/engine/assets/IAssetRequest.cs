namespace TenthDoor.Engine;

/// <summary>An <see cref="AssetRequest{T}"/> of any type.</summary>
public interface IAssetRequest
{
    bool IsDone { get; }

    float Progress { get; }

    object? Result { get; }
}
