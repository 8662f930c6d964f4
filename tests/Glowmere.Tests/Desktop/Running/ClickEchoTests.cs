using Glowmere.Desktop.Running;

namespace Glowmere.Tests.Desktop.Running;

public sealed class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData(1, new[] { 0, 0, 1, 1 })]
    [InlineData(1, new[] { 0, 0, 70, 70 })]
    [InlineData(2, new[] { 0, 0, 1, 1, 100, 100, 101, 101 })]
    [InlineData(2, new[] { 0, 0, 150, 150 })]
    [InlineData(2, new[] { 0, 40, 80, 120 })]
    public void OnlyTheEchoOfAnInstantClickIsDropped(int clicks, int[] downAndUpTimes)
    {
        var echoes = new ClickEchoes();
        var taken = 0;

        foreach (var click in downAndUpTimes.Chunk(2))
        {
            taken += echoes.Press((ulong)click[0] * Millisecond, Vector2.One) ? 1 : 0;
            echoes.Release((ulong)click[1] * Millisecond);
        }

        Assert.Equal(clicks, taken);
    }
}
