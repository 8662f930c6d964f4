using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>
/// What surrounds a club, as far as the camera can see: the ground is cut into lots, and each is filled.
/// </summary>
public abstract class Neighbourhood
{
    /// <summary>How far the widest view reaches from its middle, along X and Z together.</summary>
    public const float Reach = 135;

    /// <summary>What a full-grown tree needs, with a crown that may hang over the edge of its lot.</summary>
    protected const float TreeHeadroom = 7;

    private const float LotPitch = 13;

    public abstract Surface Land { get; }

    /// <summary>What the street's tunnel is built of.</summary>
    public abstract Color Masonry { get; }

    /// <summary>Lays water, side streets and the ground of landmarks, before the club's own is laid.</summary>
    public abstract void Shape(Ground ground, CityColors colors);

    /// <summary>The tree of this city's streets, no higher than 5.</summary>
    public abstract void Tree(Stage stage);

    /// <summary>The ornament of the green by the car park, at most 6 across.</summary>
    public abstract void Ornament(Stage stage);

    /// <summary>What stands on the deck over the street's tunnel, whose size is given.</summary>
    public abstract void OverTunnel(Stage stage, Vector2 deck);

    public void Build(Stage stage, Ground ground, Sightlines sightlines, Rect cameraBounds)
    {
        foreach (var (area, surface) in ground.Patches.Where(patch => patch.Surface.IsVacant))
        {
            var (xs, zs) = (Area.Spread(area.Width, LotPitch).ToList(), Area.Spread(area.Height, LotPitch).ToList());
            var size = area.Size / new Vector2(xs.Count, zs.Count);
            foreach (var centre in xs.SelectMany(x => zs.Select(z => area.Center + new Vector2(x, z))))
            {
                if (cameraBounds.StepsTo(centre) > Reach || MathF.Min(size.X, size.Y) < 2.5f)
                    continue;

                var footprint = Rect.Between(centre - size / 2, centre + size / 2).Grown(-1);
                var (headroom, distance) = (sightlines.HeadroomOver(footprint), sightlines.DistanceFrom(centre));
                using (stage.Mesh.At(centre.At(surface.Level)))
                    Fill(stage, new Lot(size, headroom, distance, surface.Level < 0));
            }
        }

        Landmarks(stage);
    }

    protected abstract void Fill(Stage stage, Lot lot);

    protected abstract void Landmarks(Stage stage);

    /// <summary>Streets that cut the land into blocks: some along Z at each X, and some along X at each Z.</summary>
    protected static void SideStreets(Ground ground, CityColors colors, float[] xs, float[] zs)
    {
        const float half = 3, length = 250;
        Rect[] streets =
        [
            .. xs.Select(x => Area.Of(x - half, x + half, -length, length)),
            .. zs.Select(z => Area.Of(-length, length, z - half, z + half)),
        ];
        foreach (var street in streets)
            ground.Lay(street.Grown(1.5f), colors.Pavement with { TileWidth = 12, TileDepth = 12, Joint = null });
        foreach (var street in streets)
            ground.Lay(street, colors.Road);
    }

    /// <summary>Strews models over a lot, each a little askew and of its own size.</summary>
    protected static void Strew(Stage stage, Lot lot, float pitch, float share, Action<Stage> model)
    {
        var dice = stage.Dice;
        var play = MathF.Min(pitch, MathF.Min(lot.Size.X, lot.Size.Y)) / 5;
        foreach (var x in Area.Spread(lot.Size.X, pitch))
        {
            foreach (var z in Area.Spread(lot.Size.Y, pitch).Where(_ => stage.Chance(share)))
            {
                var scale = Math.Clamp(lot.Headroom / TreeHeadroom, 0.5f, dice.Range(0.8f, 1.2f));
                stage.Put(model, x + dice.Range(-play, play), z + dice.Range(-play, play), dice.Range(-30f, 30), scale);
            }
        }
    }
}
