/*
 * Gives packer tests a temporary folder, divided into content that a test writes and data that the
 * packer fills, and a live stage on which packed views are made. A test puts down its yaml and
 * drawings with Write, then calls Pack, which fails on any reported problem, or Problems, which
 * returns them. Load reads a packed bundle, so it needs a pack first; View writes, packs, loads
 * and instantiates in one call.
 */
using TenthDoor.Packer;

namespace TenthDoor.Tools.Tests;

/// <summary>A content folder to write small files into, and a stage that loads what is packed from it.</summary>
public abstract class PackerTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("packer").FullName;
    private readonly Stage stage;

    protected PackerTest()
    {
        stage = new Stage(new StageHost { Device = new DeviceFacts { DataFolder = Data } });
        Options =
            new PackOptions(Directory.CreateDirectory(Content).FullName) { Assemblies = [typeof(Probe).Assembly], Lenient = false };
    }

    protected string Content => Path.Combine(folder, "content");

    protected string Data => Path.Combine(folder, "data");

    protected PackOptions Options { get; set; }

    public void Dispose()
    {
        // The stage was given a data folder inside this one, so it is shut down before the folder
        // is deleted.
        stage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    protected static string Svg(string body, string viewBox = "0 0 200 100") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""";

    /// <summary>Squares of 10 with these names, side by side from the top left.</summary>
    protected static string Squares(params string[] names) =>
        string.Concat(names.Select((name, i) => $"""<rect id="{name}" x="{i * 20}" width="10" height="10"/>"""));

    protected void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Content, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    protected void Pack() => Assert.Equal("", ContentPacker.Pack(Options, Data).ToString());

    /// <summary>
    /// A problem's text must begin with the content path, which is cut off with the separator after
    /// it; with the slashes turned, expectations hold on every platform.
    /// </summary>
    protected string[] Problems() =>
        [.. ContentPacker.Pack(Options, Data)
            .Problems.Select(problem => problem.ToString().Replace('\\', '/')[(Content.Length + 1)..])];

    protected T? Load<T>(string bundle, string name) where T : class
    {
        var opened = Bundle.Open(Path.Combine(Data, BundleManifest.FolderName, bundle));
        var asset = opened.Load<T>(name);
        opened.Unload();
        return asset;
    }

    /// <summary>Packs one shared view with its drawing, and makes it.</summary>
    protected Node View(string yaml, string drawing, Node? parent = null, string viewBox = "0 0 200 100")
    {
        Write("shared/view.yaml", yaml);
        Write("shared/view.svg", Svg(drawing, viewBox));
        Pack();
        return Load<Template>("qz_prefabs", "view")!.Instantiate(parent);
    }
}
