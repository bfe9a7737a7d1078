using QZ;
using VanTorq.Core;

namespace TenthDoor.Desktop;

/// <summary>Work that is slow only the first time, done on other cores while the window opens and the logo shows.</summary>
internal static class WarmUp
{
    public static void Begin()
    {
        _ = Task.Run(Fonts.Warm);
        _ = Task.Run(() =>
        {
            JsonUtil.Warm(typeof(Save_SettingData), ignoreCase: false);
            foreach (var type in typeof(DataBase).Assembly.GetTypes().Where(IsTable))
                JsonUtil.Warm(type, ignoreCase: true);
        });
    }

    private static bool IsTable(Type type) =>
        type is { IsAbstract: false, BaseType.IsGenericType: true }
        && type.BaseType.GetGenericTypeDefinition() == typeof(ConfigTable<,>);
}
