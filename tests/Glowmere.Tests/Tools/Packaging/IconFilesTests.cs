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

    [Theory]
    [InlineData(2, 2)]           // the header's type: a cursor, not an icon
    [InlineData(4, 8)]           // more pictures listed than there are
    [InlineData(6 + 1, 0)]       // the first picture's height
    [InlineData(6 + 2, 16)]      // a palette of 16 colours
    [InlineData(6 + 4, 0)]       // no plane
    [InlineData(6 + 6, 8)]       // 8 bits in place of 32
    [InlineData(6 + 8, 0)]       // the first picture's length
    [InlineData(6 + 16 + 12, 0)] // the second picture's place
    public void AnIconWhoseDirectoryIsNotAsWrittenIsRefused(int at, byte value)
    {
        var icon = IconFiles.Ico();
        icon[at] = value;

        Assert.Throws<InvalidDataException>(() => IconFiles.ReadIco(icon));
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
