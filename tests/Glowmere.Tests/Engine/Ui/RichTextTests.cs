using Glowmere.Content.Screens;
using Glowmere.Engine.Ui.Text;

namespace Glowmere.Tests.Engine.Ui;

public sealed class RichTextTests : IDisposable
{
    private static readonly TextStyle Plain = new(40, Color.White);
    private static readonly float Point = Art.Library.SizeTagScale;

    private readonly Typesetter typesetter = new(Art.Library);

    public void Dispose() => typesetter.Dispose();

    [Fact]
    public void TagsHoldUntilTheyAreClosed()
    {
        var runs = typesetter.Layout(
            "<size=30>a<size=+10><b>b</b></size><color=#00000088><i>c</color><u>d<sprite=3>", Plain).Runs;

        Assert.Equal(
            [
                ("a", 30 * Point, false, false, false, null),
                ("b", 40 + 10 * Point, true, false, false, null),
                ("c", 30 * Point, false, true, false, Color.Black.WithAlpha(0x88 / 255f)),
                ("d", 30 * Point, false, true, true, (Color?)null),
            ],
            runs.SkipLast(1).Select(run => (run.Text, run.Size, run.Bold, run.Italic, run.Underlined, run.Color)));
        Assert.Equal("money", runs[^1].Sprite?.Name);
    }

    [Theory]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<sprite=99><color=red><size=", "<sprite=99><color=red><size=")]
    [InlineData("7</b>/m</size></color>", "7/m")]
    [InlineData("", "")]
    public void WhatIsNoTagIsShownAndAStrayEndTagIsNot(string text, string shown) =>
        Assert.Equal(shown, string.Concat(typesetter.Layout(text, Plain).Runs.Select(run => run.Text)));

    [Fact]
    public void LinesKeepWithinTheWidthAndASpriteStaysWithItsAmount()
    {
        for (var width = 170; width < 700; width += 10)
        {
            var block = typesetter.Layout("we have earned <sprite=3> 12.3k in one night", Plain, width);

            Assert.InRange(block.Size.X, 1, width);
            Assert.Equal(
                block.Runs.Single(run => run.Sprite is not null).Position.Y,
                block.Runs.Single(run => run.Text == "12.3k").Position.Y);
        }
    }
}
