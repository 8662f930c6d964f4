using Glowmere.Desktop.Rendering;

namespace Glowmere.Tests.Desktop.Rendering;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(16384, 16384, 1920, 1080, 1920, 1080)]
    [InlineData(3000, 500, 1920, 1080, 1920, 500)]
    [InlineData(640, 2000, 16384, 1000, 640, 1000)]
    public void ASizeIsCutSideBySideToTheRoomThereIs(
        int width, int height, int roomWidth, int roomHeight, int fitWidth, int fitHeight) =>
        Assert.Equal((fitWidth, fitHeight), WindowOptions.Within((width, height), (roomWidth, roomHeight)));
}
