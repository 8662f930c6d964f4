using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The second club: a long boathouse on a quay, with the dance floor at the water's edge.</summary>
internal static class PortMarlow
{
    public static CityPlan Plan { get; } = new()
    {
        Halls = [Area.Of(0, 51, 11, 42), Area.Of(19, 65, 0, 38), Area.Of(65, 77, 0, 17)],
        Rooms =
        [
            ("restroomWomen", 0, 32), ("restroomMen", 9, 32), ("bar", 18, 31), ("bowling", 51, 19),
            ("pool", 25, 4), ("arcade", 41, 4), ("pinball", 54, 4), ("darts", 65, 4),
        ],
        DanceFloor = new(32.5f, 24),
        Office = new(0, 20),
        Vending = new(19.5f, 6),
        Gate = new(1, 11),
        Exit = (new(0, 15), 90),
        Furniture = [(Emblem, 17, 22), (Plant, 20, 1), (Plant, 76, 1)],
        Roads = new() { IsMirrored = true, CarPark = 9, Lanes = 6, BusStop = 24, PassageFromLane = 4 },
        Neighbourhood = new Harbour(),
        Focus = new(16, 19),
        Colors = new()
        {
            Sky = Color.Hex(0x081c33),
            Ambient = Color.Hex(0x5276a0),
            Indoors = Color.Hex(0xd0c8cc),
            Lamplight = Color.Hex(0xffe2ae),
            Neon = Cyan,
            SecondNeon = Color.Hex(0xff7a59),
            Wall = Color.Hex(0x25788f),
            Trim = Color.Hex(0xdfe6ea),
            Upholstery = Color.Hex(0xe8604c),
            Kerb = Color.Hex(0xb4c2c9),
            Floor = new(Color.Hex(0x8a5f48), Color.Hex(0x734c3c), 11, 1),
            Pavement = new(Color.Hex(0x8294a0), Color.Hex(0x738693), 3, 2),
            Tarmac = Color.Hex(0x3a4a5c),
            Verge = new(Color.Hex(0x3f8a70), Color.Hex(0x367c68), 3.1f, 3.1f),
        },
    };
}
