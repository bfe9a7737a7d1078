/*
 * Decides in one place whether developer controls appear: when the debug flag is set, or in the
 * editor.
 */
namespace QZ;

internal static class DeveloperAids
{
    public static bool AreShown => GameDataManager.IsDubug || V_SDK.Platform.IsEditor;
}
