namespace TenthDoor.Native;

/// <summary>The native side's few texts are its own, because it must be able to speak before the game's tables have loaded.</summary>
internal static class Words
{
    /// <summary>The text in the language that the game is being shown in.</summary>
    public static string Pick(string chinese, string english, string japanese) =>
        Fonts.Language switch { "zh" => chinese, "ja" => japanese, _ => english };
}
