using System.Security.Cryptography;
using System.Text;
using Glowmere.Tools.Packaging;
using static Glowmere.Tests.Tools.Packaging.MachOFixture;

namespace Glowmere.Tests.Tools.Packaging;

public sealed class AppSealTests : IDisposable
{
    private const string InfoPlist = """
        <?xml version="1.0" encoding="UTF-8"?>
        <plist version="1.0">
        <dict>
            <key>CFBundleExecutable</key>
            <string>Glowmere</string>
            <key>CFBundleIdentifier</key>
            <string>com.glowmere.test</string>
            <key>CFBundleName</key>
            <string>Night club</string>
        </dict>
        </plist>
        """;

    private readonly ScratchFolder folder = new();

    public AppSealTests()
    {
        // The executable as the build signs it, under a name of its own; the library unsigned, as Intel's come.
        Write("Info.plist", Encoding.UTF8.GetBytes(InfoPlist));
        var executable = MachOFile.Read(Library(fileType: MachOFile.Executable));
        Write("MacOS/Glowmere", AdHocSignature.Sign(executable, "apphost"));
        Write("MacOS/libtest.dylib", Library());
        Write("Resources/Glowmere.dll", [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 7))]);
        Write("Resources/glowmere.icns", "icns"u8.ToArray());
        AppSeal.Seal(App, TextWriter.Null);
    }

    private string App => folder["Glowmere.app"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASealedAppListsEveryFileButItsExecutableWhichBindsTheListUnderTheAppsName()
    {
        Assert.Empty(SealCheck.Problems(App));

        var seal = PropertyList.Read(Read(AppSeal.Resources));
        var listed = (Dictionary<string, object>)seal["files2"];
        Assert.Equal(["MacOS/libtest.dylib", "Resources/Glowmere.dll", "Resources/glowmere.icns"], listed.Keys.Order());
        var resource = (Dictionary<string, object>)listed["Resources/Glowmere.dll"];
        Assert.Equal(SHA256.HashData(Read("Resources/Glowmere.dll")), resource["hash2"]);
        var library = CodeSignature.Read(MachOFile.Read(Read("MacOS/libtest.dylib")))!.Best;
        Assert.Equal("libtest", library.Identifier);
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["cdhash"] = library.CdHash,
                ["requirement"] = $"cdhash H\"{Convert.ToHexStringLower(library.CdHash)}\"",
            },
            (Dictionary<string, object>)listed["MacOS/libtest.dylib"]);
        var forOlderSystems = (Dictionary<string, object>)seal["files"];
        Assert.Equal(SHA1.HashData(Read("Resources/glowmere.icns")), forOlderSystems["Resources/glowmere.icns"]);

        var program = CodeSignature.Read(MachOFile.Read(Read("MacOS/Glowmere")))!.Best;
        Assert.Equal(("com.glowmere.test", 3), (program.Identifier, program.SpecialSlots));
        Assert.Equal(SHA256.HashData(Read("Info.plist")), program.Special(1).ToArray());
        Assert.Equal(SHA256.HashData(Read(AppSeal.Resources)), program.Special(3).ToArray());
    }

    [Theory]
    [InlineData("Info.plist", "<string>Night")]
    [InlineData(AppSeal.Resources, "<data>\n\t\t")]
    [InlineData("MacOS/Glowmere", null)]
    [InlineData("MacOS/libtest.dylib", null)]
    [InlineData("Resources/Glowmere.dll", null)]
    [InlineData("Resources/glowmere.icns", null)]
    public void AByteChangedInAnyFileOfTheAppBreaksTheSeal(string file, string? after)
    {
        var bytes = Read(file);
        var at = after is null
            ? bytes.Length / 2
            : Encoding.UTF8.GetString(bytes).IndexOf(after, StringComparison.Ordinal) + after.Length;
        // In the lists, a letter of another case keeps them lists; elsewhere, any change.
        bytes[at] = char.IsAsciiLetter((char)bytes[at]) ? (byte)(bytes[at] ^ 0x20) : (byte)(bytes[at] ^ 1);
        Write(file, bytes);

        Assert.NotEmpty(SealCheck.Problems(App));
    }

    [Fact]
    public void AFileAddedOrTakenAwayBreaksTheSeal()
    {
        Write("Resources/extra.txt", "more"u8.ToArray());
        Assert.Equal(["Resources/extra.txt in the seal's list"], SealCheck.Problems(App));

        File.Delete(Path.Combine(App, "Contents", "Resources/extra.txt"));
        File.Delete(Path.Combine(App, "Contents", "Resources/glowmere.icns"));
        Assert.Equal(["Resources/glowmere.icns, which is listed"], SealCheck.Problems(App));
    }

    [Fact]
    public void OnlyCodeMayLieWhereCodeDoes()
    {
        Write("MacOS/Glowmere.deps.json", "{}"u8.ToArray());

        Assert.Throws<InvalidDataException>(() => AppSeal.Seal(App, TextWriter.Null));
    }

    private byte[] Read(string file) => File.ReadAllBytes(Path.Combine(App, "Contents", file));

    private void Write(string file, byte[] bytes)
    {
        var path = Path.Combine(App, "Contents", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
