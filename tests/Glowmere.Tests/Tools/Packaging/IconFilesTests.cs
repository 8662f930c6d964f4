using Glowmere.Tools.Packaging;
using SkiaSharp;

namespace Glowmere.Tests.Tools.Packaging;

public sealed class IconFilesTests
{
    [Fact]
    public void TheWindowsIconListsEverySideAtTheSideItIsDrawn()
    {
        var pictures = IconFiles.ReadIco(IconFiles.Ico());

        Assert.Equal(IconFiles.WindowsSides, pictures.Select(picture => picture.Listed));
        Assert.All(pictures, picture => Assert.Equal(new SKSizeI(picture.Listed, picture.Listed), picture.Drawn));
    }

    [Fact]
    public void TheMacIconHoldsEachTypeAtItsSideRetinaIncluded()
    {
        var pictures = IconFiles.ReadIcns(IconFiles.Icns());

        (string Type, int Side)[] retina = [("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024)];
        Assert.Equal(IconFiles.MacSides.Select(side => (side.Type, new SKSizeI(side.Side, side.Side))), pictures);
        Assert.Subset(IconFiles.MacSides.ToHashSet(), retina.ToHashSet());
    }
}
