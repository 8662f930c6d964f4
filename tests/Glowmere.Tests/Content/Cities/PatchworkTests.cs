/*
 * Tests Patchwork, which cuts overlapping rectangles into patches where the later one wins. One
 * test compares it with a plain search through what was laid, the other with an outline worked out
 * by hand.
 */
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Tests.Content.Cities;

public sealed class PatchworkTests
{
    [Fact]
    public void EveryPointIsCoveredOnceByWhatWasLaidThereLast()
    {
        var dice = new Dice(3);
        var laid = Enumerable.Range(0, 30)
            .Select(_ => new Rect(dice.Range(0, 15), dice.Range(0, 15), dice.Range(1, 9), dice.Range(1, 9))).ToList();
        var patchwork = new Patchwork<int>();
        foreach (var (index, area) in laid.Index())
            patchwork.Lay(area, index);

        // The areas reach at most 15 + 9 = 24, so this grid takes in all of them. Cell 25 is
        // sampled at (1.5, 1.5), its middle, which keeps most samples off the areas' edges.
        for (var cell = 0; cell < 24 * 24; cell++)
        {
            var point = new Vector2(cell % 24 + 0.5f, cell / 24 + 0.5f);
            var last = laid.FindLastIndex(area => area.Contains(point));
            var found = patchwork.Patches.Where(patch => patch.Area.Contains(point)).Select(patch => patch.Value);
            // Two patches over one point would give two values and fail, even if one of them were
            // right.
            Assert.Equal(last < 0 ? [] : [last], found);
        }
    }

    [Fact]
    public void TwoOverlappingHallsHaveOneOutline()
    {
        var patchwork = new Patchwork<bool>();
        // The ground around the halls, so that their edges have a patch on the outer side.
        patchwork.Lay(Area.Of(-5, 15, -5, 15), false);
        patchwork.Lay(Area.Of(0, 10, 0, 4), true);
        patchwork.Lay(Area.Of(0, 4, 2, 10), true);

        // The halls form an L. The left side is one border from 0 to 10 although two halls share
        // it, and each direction points outwards.
        HashSet<Border> outline =
        [
            new(new(0, 0), new(10, 0), -Vector2.UnitY), new(new(0, 0), new(0, 10), -Vector2.UnitX),
            new(new(10, 0), new(10, 4), Vector2.UnitX), new(new(4, 4), new(10, 4), Vector2.UnitY),
            new(new(4, 4), new(4, 10), Vector2.UnitX), new(new(0, 10), new(4, 10), Vector2.UnitY),
        ];
        Assert.Equal(outline, patchwork.Borders(inside => inside, inside => !inside).ToHashSet());
    }
}
