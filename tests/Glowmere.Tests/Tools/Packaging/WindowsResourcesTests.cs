using System.Reflection.PortableExecutable;
using System.Text;
using Glowmere.Tools.Packaging;

namespace Glowmere.Tests.Tools.Packaging;

public sealed class WindowsResourcesTests
{
    /// <summary>Windows copies these from the game's assembly into Glowmere.exe.</summary>
    [Fact]
    public void TheGameCarriesItsCopyrightAndAManifestThatIsAwareOfEachMonitor()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Glowmere.dll"));
        using var reader = new PEReader(file);
        var resources = new WindowsResources(reader);

        var texts = resources.VersionTexts();
        Assert.Equal(("Glowmere", "1.0.0"), (texts["ProductName"], texts["ProductVersion"]));
        Assert.StartsWith("©", texts["LegalCopyright"]);
        var manifest = Encoding.UTF8.GetString(resources.Find(WindowsResources.Manifest)!);
        Assert.Contains(">PerMonitorV2</dpiAwareness>", manifest);
        Assert.Contains("{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}", manifest);
    }
}
