using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The first club: a brick hall on the corner of a back street.</summary>
internal static class LanternAlley
{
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
        Vending = new(0.5f, 18),
        Gate = new(1, 11),
        Exit = (new(22, 0), 0),
        Furniture = [(Emblem, 10, 18.5f), (Plant, 1, 22.6f), (Plant, 19, 1), (Plant, 65, 1), (Plant, 56, 15), (Sofa, 61, 4.6f)],
        Roads = new() { CarPark = 11, Lanes = 5, BusStop = 8 },
        Neighbourhood = new BackStreets(),
        Focus = new(28, 8),
        Colors = new()
        {
            Sky = Night,
            Ambient = Color.Hex(0x68639f),
            Indoors = Color.Hex(0xd2bfd8),
            Lamplight = Color.Hex(0xffc27a),
            Neon = Magenta,
            SecondNeon = Amber,
            Wall = Color.Hex(0x8f3f55),
            Trim = Color.Hex(0x3c2850),
            Upholstery = Color.Hex(0x1fa3a0),
            Kerb = Color.Hex(0xb3a8c8),
            Floor = new(Color.Hex(0x5b4485), Color.Hex(0x513b79), 2, 2) { IsChequered = true },
            Pavement = new(Color.Hex(0x857a9e), Color.Hex(0x786d92), 2.5f, 2.5f),
            Tarmac = Color.Hex(0x423f5e),
            Verge = new(Color.Hex(0x37805f), Color.Hex(0x307357), 3.1f, 3.1f),
        },
    };
}
