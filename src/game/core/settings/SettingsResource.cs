namespace VanTorq.Core;

/// <summary>Settings records that ship as built-in JSON texts.</summary>
internal static class SettingsResource
{
    /// <summary>Null when the resource is missing, empty or broken.</summary>
    public static T? Read<T>(string name) where T : class =>
        BuiltIn.Text(name) is { Length: > 0 } json ? JsonUtil.FromJson<T>(json, name) : null;

    /// <summary>For build tooling: writes the resource into the project and drops its installed copy.</summary>
    public static void Save(string fileName, string json)
    {
        FileUtil.WriteFileInProject("Assets/Project/Resources/" + fileName, json);
        FileUtil.DeleteFileByPath(Path.Combine(Device.DataFolder, "Resources", fileName));
    }
}
