using Glowmere.Desktop.Running;

namespace Glowmere.Tests.Desktop.Running;

public sealed class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData("x11", 1, new[] { 0, 0, 1, 1 })]
    [InlineData("x11", 1, new[] { 0, 0, 70, 70 })]
    [InlineData("x11", 2, new[] { 0, 0, 1, 1, 100, 100, 101, 101 })]
    [InlineData("x11", 2, new[] { 0, 0, 150, 150 })]
    [InlineData("x11", 2, new[] { 0, 40, 80, 120 })]
    [InlineData("wayland", 2, new[] { 0, 0, 1, 1 })]
    [InlineData("windows", 2, new[] { 0, 0, 70, 70 })]
    [InlineData("cocoa", 4, new[] { 0, 0, 1, 1, 100, 100, 101, 101 })]
    public void OnlyAnX11EchoOfAnInstantClickIsDropped(string videoDriver, int clicks, int[] downAndUpTimes)
    {
        var echoes = ClickEchoes.For(videoDriver);
        var taken = 0;

        foreach (var click in downAndUpTimes.Chunk(2))
        {
            taken += echoes.Press((ulong)click[0] * Millisecond, Vector2.One) ? 1 : 0;
            echoes.Release((ulong)click[1] * Millisecond);
        }

        Assert.Equal(clicks, taken);
    }
}
