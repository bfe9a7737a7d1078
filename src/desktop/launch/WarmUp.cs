using QZ;
using VanTorq.Core;

namespace TenthDoor.Desktop;

/// <summary>Work that is slow only the first time, done on other cores while the window opens and the logo shows.</summary>
internal static class WarmUp
{
    /// <returns>The work, which must end before the process does; see <see cref="Finish"/>.</returns>
    public static Task Begin() => Task.WhenAll(
        Task.Run(Fonts.Warm),
        Task.Run(() =>
        {
            JsonUtil.Warm(typeof(Save_SettingData), ignoreCase: false);
            foreach (var type in typeof(DataBase).Assembly.GetTypes().Where(IsTable))
                JsonUtil.Warm(type, ignoreCase: true);
        }));

    /// <summary>
    /// Waits for the work to end. A process that ends while the font library is still reading the system's fonts can crash in
    /// the library's own exit code, and a refused start ends at once. What fails here is found again where it is needed.
    /// </summary>
    public static void Finish(Task work)
    {
        try
        {
            work.Wait();
        }
        catch (AggregateException)
        {
        }
    }

    private static bool IsTable(Type type) =>
        type is { IsAbstract: false, BaseType.IsGenericType: true }
        && type.BaseType.GetGenericTypeDefinition() == typeof(ConfigTable<,>);
}
