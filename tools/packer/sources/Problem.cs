/*
 * Ties a message to its place; as a record it compares by value, so Report keeps equal problems
 * once.
 */
namespace TenthDoor.Packer;

public sealed record Problem(Place Place, string Message, bool IsError = true)
{
    public override string ToString() => $"{Place}: {(IsError ? "error" : "warning")}: {Message}";
}
