using Glowmere.Tools.Packaging;

namespace Glowmere.Tests.Tools.Packaging;

public sealed class InspectCommandTests
{
    [Fact]
    public void APackageFailsUntilItHoldsWhatItsSystemExpectsAndNoMore()
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder["Glowmere"], [0x7F, (byte)'E', (byte)'L', (byte)'F', .. new byte[60]]);
        File.WriteAllText(folder["glowmere.desktop"], "[Desktop Entry]\nName=Glowmere\n");
        File.WriteAllText(folder["libSkiaSharp.pdb"], "symbols");
        foreach (var side in IconFiles.ThemeSides.Where(side => side != 48))
            Write(folder, side, side);
        Write(folder, 48, 32);

        using var errors = new StringWriter();
        Assert.Equal(1, InspectCommand.Inspect(folder.Path, TextWriter.Null, errors));
        Assert.Contains("1 .pdb files", errors.ToString());
        Assert.Contains("every size of the icon", errors.ToString());

        File.Delete(folder["libSkiaSharp.pdb"]);
        Write(folder, 48, 48);
        Assert.Equal(0, InspectCommand.Inspect(folder.Path, TextWriter.Null, TextWriter.Null));

        File.Delete(folder["glowmere.desktop"]);
        Assert.Equal(1, InspectCommand.Inspect(folder.Path, TextWriter.Null, TextWriter.Null));
    }

    private static void Write(ScratchFolder folder, int side, int drawn)
    {
        var path = Path.Combine(folder.Path, EmblemCommand.Theme, IconFiles.ThemePath(side));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, IconFiles.Png(drawn));
    }
}
