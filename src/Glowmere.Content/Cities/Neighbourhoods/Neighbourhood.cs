using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>What surrounds a club, as far as the camera can see: the ground is cut into lots, and each is filled.</summary>
public abstract class Neighbourhood
{
    /// <summary>How far the widest view reaches from its middle, along X and Z together.</summary>
    public const float Reach = 135;

    protected const float TunnelHeight = 5.6f;
    protected const float TunnelWidth = 16;

    private const float LotPitch = 13;

    public abstract Surface Land { get; }

    /// <summary>Lays water, side streets and the ground of landmarks, before the club's own is laid.</summary>
    public abstract void Shape(Ground ground, CityColors colors);

    /// <summary>The tree of this city's streets, about 4 high.</summary>
    public abstract void Tree(Stage stage);

    /// <summary>The ornament of the green by the car park, at most 6 across.</summary>
    public abstract void Ornament(Stage stage);

    /// <summary>What the street runs under. The origin is the middle of its mouth, which faces -Z.</summary>
    public abstract void Tunnel(Stage stage);

    public void Build(Stage stage, Ground ground, Sightlines sightlines)
    {
        foreach (var (area, surface) in ground.Patches.Where(patch => patch.Surface.IsVacant))
        {
            var (xs, zs) = (Area.Spread(area.Width, LotPitch).ToList(), Area.Spread(area.Height, LotPitch).ToList());
            var size = area.Size / new Vector2(xs.Count, zs.Count);
            foreach (var centre in xs.SelectMany(x => zs.Select(z => area.Center + new Vector2(x, z))))
            {
                var distance = sightlines.DistanceFrom(centre);
                if (distance > Reach || MathF.Min(size.X, size.Y) < 2.5f)
                    continue;

                var footprint = Rect.Between(centre - size / 2, centre + size / 2).Grown(-1);
                using (stage.Mesh.At(centre.At(surface.Level)))
                    Fill(stage, new Lot(size, sightlines.HeadroomOver(footprint), distance, surface.Level < 0));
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

    /// <summary>Strews models over a lot, each at its own angle and size.</summary>
    protected static void Strew(Stage stage, Lot lot, float pitch, float share, Action<Stage> model)
    {
        var dice = stage.Dice;
        var play = MathF.Min(pitch, MathF.Min(lot.Size.X, lot.Size.Y)) / 5;
        foreach (var x in Area.Spread(lot.Size.X, pitch))
        {
            foreach (var z in Area.Spread(lot.Size.Y, pitch).Where(_ => stage.Chance(share)))
                stage.Put(model, x + dice.Range(-play, play), z + dice.Range(-play, play), dice.Range(0f, 360), dice.Range(0.8f, 1.2f));
        }
    }

    /// <summary>The walls and deck of the tunnel, with a lit rim round its mouth.</summary>
    protected static void Underpass(Stage stage, Color stone, Color rim)
    {
        const float side = 1.5f * RoadPlan.TrackWidth + 0.4f, clearance = 4.2f, outer = TunnelWidth / 2;
        var mesh = stage.Mesh;
        using (stage.At(0, RoadPlan.TunnelLength / 2, 90))
        {
            mesh.Profile(
                Vector3.Zero,
                [
                    new(-outer, 0), new(-outer, TunnelHeight), new(outer, TunnelHeight), new(outer, 0), new(side, 0),
                    new(side, clearance - 1), new(side - 1, clearance), new(1 - side, clearance), new(-side, clearance - 1), new(-side, 0),
                ],
                RoadPlan.TunnelLength, stone.Shade(0.8f), stone);
        }

        const float glow = side + 0.2f, z = -0.05f;
        mesh.Stroke(
            [
                new(-glow, 0, z), new(-glow, clearance - 0.9f, z), new(1.1f - glow, clearance + 0.2f, z),
                new(glow - 1.1f, clearance + 0.2f, z), new(glow, clearance - 0.9f, z), new(glow, 0, z),
            ],
            0.2f, -Vector3.UnitZ, Paint.Neon(rim));
        stage.Shadow(Area.Of(-side, side, 1.5f, RoadPlan.TunnelLength));
        stage.Lamp(0, -2, Palette.Amber, 7, 0.4f);
    }
}
