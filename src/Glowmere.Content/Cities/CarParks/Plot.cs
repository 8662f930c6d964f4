/*
 * Prepares a piece of the car park that can be bought later. Reserve builds roadworks over the
 * area and returns a second, empty stage beside them, on which the caller builds the real thing. A
 * Replaces component on that second stage hides the roadworks while it is enabled and brings them
 * back when it is not.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.CarParks;

/// <summary>A long strip of the car park that waits to be bought.</summary>
internal static class Plot
{
    /// <summary>Builds the roadworks, and answers the stage for what replaces them.</summary>
    public static Stage Reserve(Stage stage, string name, Rect area, CityColors colors)
    {
        var works = stage.Part("Roadworks");
        var gravel = colors.Tarmac.Mix(Color.Hex(0xb8987c), 0.55f);
        // The gravel takes the area in the parent's coordinates, so it is laid before the stage
        // moves to the area's centre.
        new Surface(gravel, gravel.Shade(0.9f), 50, RoadPlan.PlaceWidth).Cover(works.Mesh, area);
        using (works.At(area.Center))
        {
            foreach (var side in (int[])[-1, 1])
                works.Put(StreetProps.Barrier, 0, side * (area.Height / 2 - 1.5f));
            foreach (var z in Area.Spread(area.Height - 6, 6))
                works.Put(StreetProps.Cone, works.Dice.Range(-1.6f, 1.6f), z);
            works.Put(
                heap => heap.Rock(new Vector3(3, 1.1f, 4), 0.25f, gravel.Shade(1.3f)), 0,
                works.Dice.Pick([-3.1f, 3.1f]));
        }

        var built = stage.Part(name);
        // The component must sit on the new part and not on the roadworks, which it switches off.
        built.Node.Add(new Replaces(works.Node));
        return built;
    }
}
