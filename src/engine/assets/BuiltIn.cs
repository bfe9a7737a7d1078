using System.Runtime.CompilerServices;

namespace TenthDoor.Engine;

/// <summary>The resources that are there before any bundle is loaded: texts by their path, templates and pictures by name.</summary>
public static class BuiltIn
{
    /// <summary>Their bundle's name inside <see cref="Device.DataFolder"/>.</summary>
    public const string FileName = "builtin";

    private static readonly ConditionalWeakTable<Stage, Bundle?> Bundles = [];

    /// <summary>The resource, or null when there is none of that name and type.</summary>
    /// <exception cref="BundleException">The resources are damaged.</exception>
    public static T? Load<T>(string path) where T : class => Bundles.GetValue(Stage.Current, _ => Open())?.Load<T>(path);

    public static string? Text(string path) => Load<TextAsset>(path)?.Text;

    private static Bundle? Open()
    {
        var path = Path.Combine(Device.DataFolder, FileName);
        return File.Exists(path) ? Bundle.Open(path) : null;
    }
}
