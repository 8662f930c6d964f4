/*
 * Keeps a flat map of valued rectangles and finds the edges where two kinds of them touch. Lay
 * passes the existing patches through Without before it adds the new one, so the latest wins and
 * order matters. Borders relies on that lack of overlap: it tests pairs with Between and joins the
 * pieces into longer edges.
 */
namespace Glowmere.Content.Cities.Site;

/// <summary>Rectangles that never overlap: a new one cuts its shape out of those below it.</summary>
public sealed class Patchwork<T>
{
    /// <summary>
    /// Gaps and slivers below this count as nothing, which absorbs float rounding.
    /// </summary>
    private const float Hair = 0.01f;

    private List<(Rect Area, T Value)> patches = [];

    public IReadOnlyList<(Rect Area, T Value)> Patches => patches;

    /// <summary>
    /// Builds a new list, so one read from Patches earlier keeps its old contents.
    /// </summary>
    public void Lay(Rect area, T value) =>
        patches =
        [
            .. patches.SelectMany(patch => Without(patch.Area, area).Select(rest => (rest, patch.Value))),
            (area, value),
        ];

    /// <summary>The straight stretches along which patches of one kind meet those of another.</summary>
    public List<Border> Borders(Func<T, bool> isInside, Func<T, bool> isOutside)
    {
        var outside = patches.Where(patch => isOutside(patch.Value)).ToList();
        // Pieces on one line share a coordinate, so the sum sorts them along it. The join below
        // needs this, as it only extends a border at its To end.
        var pieces = patches.Where(patch => isInside(patch.Value))
            .SelectMany(inner => outside.Select(outer => Between(inner.Area, outer.Area)))
            .OfType<Border>()
            .OrderBy(piece => piece.From.X + piece.From.Y);

        var borders = new List<Border>();
        foreach (var piece in pieces)
        {
            // A border from (0, 0) to (5, 0) and a piece from (5, 0) to (9, 0) with the same
            // Outward become one edge of 9.
            var before = borders.FindIndex(border =>
                border.Outward == piece.Outward && Vector2.Distance(border.To, piece.From) < Hair);
            if (before >= 0)
                borders[before] = borders[before] with { To = piece.To };
            else
                borders.Add(piece);
        }

        return borders;
    }

    private static Border? Between(Rect inner, Rect outer)
    {
        var (from, to) = (Vector2.Max(inner.Min, outer.Min), Vector2.Min(inner.Max, outer.Max));
        // The span is positive where the ranges overlap, near 0 where they touch and negative
        // across a gap. Rectangles that meet only at a corner give null.
        var (span, away) = (to - from, outer.Center - inner.Center);
        if (span.X > Hair && MathF.Abs(span.Y) < Hair)
            return new Border(from, to with { Y = from.Y }, new Vector2(0, MathF.Sign(away.Y)));
        if (span.Y > Hair && MathF.Abs(span.X) < Hair)
            return new Border(from, to with { X = from.X }, new Vector2(MathF.Sign(away.X), 0));
        return null;
    }

    private static IEnumerable<Rect> Without(Rect area, Rect hole)
    {
        var (low, high) = (Vector2.Max(area.Min, hole.Min), Vector2.Min(area.Max, hole.Max));
        if (high.X - low.X < Hair || high.Y - low.Y < Hair)
            return [area];

        // Two full-width strips, then the left and right rests between them. A 10 by 10 area with
        // a hole at X 2 to 4, Y 3 to 6 leaves 30 + 40 + 6 + 18 = 94.
        Rect[] rests =
        [
            Rect.Between(area.Min, area.Max with { Y = low.Y }),
            Rect.Between(area.Min with { Y = high.Y }, area.Max),
            Rect.Between(area.Min with { Y = low.Y }, low with { Y = high.Y }),
            Rect.Between(high with { Y = low.Y }, area.Max with { Y = high.Y }),
        ];
        return rests.Where(rest => rest.Width > Hair && rest.Height > Hair);
    }
}
