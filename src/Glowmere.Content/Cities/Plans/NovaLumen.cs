using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The last club: every room there is, round a dance floor between the stage and the bar.</summary>
internal static class NovaLumen
{
    public static CityPlan Plan { get; } = new()
    {
        Halls = [Area.Of(0, 16, 0, 31), Area.Of(36, 78, 0, 28), Area.Of(13, 69, 11, 45), Area.Of(9, 37, 35, 53), Area.Of(55, 69, 45, 53)],
        Rooms =
        [
            ("racing", 0, 4), ("slots", 42, 4), ("arcade", 55, 4), ("boxer", 68, 4),
            ("pole", 0, 20), ("bar", 39, 19), ("pinball", 53, 19),
            ("pool", 9, 42), ("darts", 25, 40), ("restroomWomen", 37, 35), ("restroomMen", 46, 35), ("bowling", 55, 34),
        ],
        DanceFloor = new(17, 17),
        Office = new(69, 20),
        Vending = new(64.5f, 25),
        Gate = new(18, 11),
        Exit = (new(39, 0), 0),
        Furniture = [(Plant, 1, 1), (Plant, 15, 1), (Plant, 77, 1), (Plant, 77, 17), (Plant, 10, 36)],
        Roads = new() { CarPark = 12, Lanes = 6, BusStop = 6, HasUnderground = true },
        Neighbourhood = new Metropolis(),
        Focus = new(33, 11),
        Colors = new()
        {
            Sky = Color.Hex(0x0c0826),
            Ambient = Color.Hex(0x5e54a4),
            Indoors = Color.Hex(0xc0bce8),
            Lamplight = Color.Hex(0x8fe6ff),
            Neon = Cyan,
            SecondNeon = Magenta,
            Wall = Color.Hex(0x38307c),
            Trim = Color.Hex(0x1e1a48),
            Upholstery = Color.Hex(0xe83e9c),
            Kerb = Color.Hex(0x8f8fe0),
            Floor = new(Color.Hex(0x34408a), Color.Hex(0x2b3476), 2, 2) { IsChequered = true },
            Pavement = new(Color.Hex(0x5c5a98), Color.Hex(0x514f8a), 3, 3) { IsChequered = true },
            Tarmac = Color.Hex(0x2c2a50),
            Verge = new(Color.Hex(0x25607c), Color.Hex(0x205470), 3.1f, 3.1f),
        },
    };
}
