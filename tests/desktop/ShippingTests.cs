/*
 * Checks what the program depends on, by the libraries listed in its deps.json and by the
 * references of the engine's assembly. The desktop debug build must already exist.
 */
namespace TenthDoor.Desktop.Tests;

public sealed class ShippingTests
{
    [Fact]
    public void TheProgramCarriesNeitherTheSvgNorTheYamlLibrary()
    {
        var libraries = File.ReadAllText(Path.Combine(RunningGame.Folder, "TenthDoor.deps.json"));
        // Shows that the list does name libraries, so that the absences below mean something.
        Assert.Contains("SkiaSharp", libraries);
        Assert.DoesNotMatch("Svg|Yaml|Packer|Workbench", libraries);
    }

    [Fact]
    public void TheEngineKnowsNeitherTheGameNorTheWindow()
    {
        var references = typeof(Stage).Assembly.GetReferencedAssemblies().Select(reference => reference.Name!);
        Assert.Equal(["SkiaSharp"], references.Where(name => !name.StartsWith("System.") && !name.StartsWith("Microsoft.")));
    }
}
