/*
 * Describes one city purely as data, in a CityPlan that is built once and listed first in
 * CityPlan.All. The colours without a hex value come from Palette, and the furniture models from
 * Fittings.
 */
using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The first club: a brick hall on the corner of a back street.</summary>
internal static class LanternAlley
{
    /// <summary>
    /// The two halls overlap at X 18 to 57, Z 11 to 14, which makes them one floor. The desks run
    /// from X 1 to 17, just short of the front hall at 18. The roads are not mirrored, so the car
    /// park lies towards -Z, the way the exit faces. Five lanes from X 11 end at 48.2.
    /// </summary>
    public static CityPlan Plan { get; } = new()
    {
        Halls = [Area.Of(0, 57, 11, 37), Area.Of(18, 66, 0, 14)],
        Rooms =
        [
            ("darts", 0, 24), ("bar", 12, 26), ("pool", 26, 26), ("bowling", 43, 18),
            ("restroomWomen", 39, 4), ("restroomMen", 48, 4),
        ],
        DanceFloor = new(20, 3.5f),
        Office = new(57, 6),
        Vending = new(0.5f, 16.5f),
        Gate = new(1, 11),
        Exit = (new(22, 0), 0),
        Furniture =
        [
            (Emblem, 11.5f, 20), (Plant, 1, 12.2f), (Plant, 19, 1), (Plant, 42.5f, 36), (Speaker, 56, 16),
            (Table, 62, 1.8f), (Plant, 65, 4.8f),
        ],
        Roads = new() { CarPark = 11, Lanes = 5, BusStop = 15 },
        Neighbourhood = new BackStreets(),
        Focus = new(26.5f, 18),
        Colors = new()
        {
            Sky = Night,
            Ambient = Color.Hex(0x6460a4),
            Indoors = Color.Hex(0xe0cce0),
            Lamplight = Color.Hex(0xffc27a),
            Neon = Magenta,
            SecondNeon = Amber,
            Wall = Color.Hex(0x8f3a55),
            Trim = Color.Hex(0x40285a),
            Upholstery = Color.Hex(0x1fa3a0),
            Kerb = Color.Hex(0xb3a8c8),
            Floor = new(Color.Hex(0x684896), Color.Hex(0x573c84), 2, 2) { IsChequered = true },
            Pavement = new(Color.Hex(0x80769e), Color.Hex(0x746a92), 2.5f, 2.5f) { Joint = Color.Hex(0x5e5480) },
            Tarmac = Color.Hex(0x423e62),
            Verge = new(Color.Hex(0x48a070), Color.Hex(0x3f9268), 3.1f, 3.1f),
        },
    };
}
