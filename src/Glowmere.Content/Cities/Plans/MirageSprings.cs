using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The third club: a stepped palace with two wings round its forecourt, and the bar behind the dance floor.</summary>
internal static class MirageSprings
{
    public static CityPlan Plan { get; } = new()
    {
        Halls = [Area.Of(0, 27, 0, 30), Area.Of(47, 77, 0, 38), Area.Of(27, 47, 11, 30), Area.Of(21, 53, 30, 50)],
        Rooms =
        [
            ("slots", 0, 4), ("boxer", 13, 4), ("pool", 0, 19),
            ("arcade", 53, 4), ("pinball", 66, 4), ("darts", 51, 25), ("bowling", 63, 19),
            ("restroomWomen", 21, 40), ("bar", 30, 39), ("restroomMen", 44, 40),
        ],
        DanceFloor = new(29, 17),
        Office = new(16, 22),
        Vending = new(56, 19.5f),
        Gate = new(29, 11),
        Exit = (new(50, 0), 0),
        Furniture = [(Plant, 26, 1), (Plant, 1, 1), (Plant, 76, 1), (Plant, 1, 16.5f), (Plant, 76, 16.5f)],
        Roads = new() { CarPark = 22, Lanes = 4, BusStop = 6, HasUnderground = true },
        Neighbourhood = new Desert(),
        Focus = new(36, 10),
        Colors = new()
        {
            Sky = Color.Hex(0x2c1232),
            Ambient = Color.Hex(0x86608f),
            Indoors = Color.Hex(0xdcc4c4),
            Lamplight = Color.Hex(0xffcf70),
            Neon = Gold,
            SecondNeon = Color.Hex(0x2dffd0),
            Wall = Color.Hex(0xd98a5c),
            Trim = Color.Hex(0xf3cf9a),
            Upholstery = Color.Hex(0x7a4be0),
            Kerb = Color.Hex(0xf0d2b0),
            Floor = new(Color.Hex(0x86294a), Color.Hex(0x752243), 2, 2) { IsChequered = true },
            Pavement = new(Color.Hex(0xbd8f78), Color.Hex(0xad806e), 3, 3) { IsChequered = true },
            Tarmac = Color.Hex(0x4c3f52),
            Verge = new(Color.Hex(0xc99a62), Color.Hex(0xbf8f5c), 3.1f, 3.1f),
        },
    };
}
