namespace TenthDoor.Engine;

/// <summary>What a bundle entry holds. The numbers are stored in bundles.</summary>
public enum AssetKind : byte
{
    Text,
    Picture,
    Sound,
    Template,
    Manifest,
}
