namespace TenthDoor.Desktop;

/// <summary>What the player asked for. Where a value is missing, the game chooses.</summary>
internal sealed record Options(string SaveFolder, (int Width, int Height)? Size, string? Language, string? Renderer, bool Developer);
