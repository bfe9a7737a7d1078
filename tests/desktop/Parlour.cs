using TenthDoor.Packer;
using TenthDoor.Workbench;

namespace TenthDoor.Desktop.Tests;

/// <summary>One room, packed as if it were the whole game.</summary>
public sealed class Parlour : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tenth-door-parlour");

    public Parlour()
    {
        Data = NewFolder();
        Assert.Empty(ContentPacker.Pack(new PackOptions(Source), Data).Problems);
    }

    private static string Source => Path.Combine(Repository.Root, "tests", "desktop", "parlour");

    public string Data { get; }

    public string NewFolder() => scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    /// <summary>Starts the real program on the room, with fresh saves.</summary>
    public RunningGame Start(VirtualDisplay? display, params string[] options) =>
        new(display, Data, ["--data", NewFolder(), .. options]);

    /// <summary>The same room in this process, to compare with.</summary>
    public Stage OpenStage()
    {
        var stage = new Stage(new StageHost { Device = new DeviceFacts { DataFolder = Data } });
        BuiltIn.Load<Template>("Boot")!.Instantiate();
        return stage;
    }

    public void Dispose() => scratch.Delete(recursive: true);
}
