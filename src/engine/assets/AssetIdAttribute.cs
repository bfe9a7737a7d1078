namespace TenthDoor.Engine;

/// <summary>
/// Marks a text member or parameter (or a list of texts) as holding an id of some kind, so that the packer rejects content
/// that names one which does not exist. The empty text always passes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class AssetIdAttribute(IdKind kind) : Attribute
{
    public IdKind Kind { get; } = kind;
}
