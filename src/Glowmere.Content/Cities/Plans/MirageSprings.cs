/*
 * Describes one city purely as data, in a CityPlan that is built once and listed third in
 * CityPlan.All. The halls, gate and exit share world coordinates, so moving a wall means checking
 * whatever stands on it.
 */
using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>
/// The third club: a stepped palace with two wings round its forecourt, and the bar behind the dance floor.
/// </summary>
internal static class MirageSprings
{
    /// <summary>
    /// The first two halls reach forward to Z 0, while the one between them, X 27 to 47, starts at
    /// Z 11. The desks fill X 29 to 45 of that wall, which leaves 2 on either side and puts the
    /// forecourt between the wings. Four lanes from X 22 end at 50, and the underground makes the
    /// yard begin 7 earlier, at 15.
    /// </summary>
    public static CityPlan Plan { get; } = new()
    {
        Halls = [Area.Of(0, 27, 0, 30), Area.Of(47, 79, 0, 38), Area.Of(27, 47, 11, 30), Area.Of(21, 53, 30, 50)],
        Rooms =
        [
            ("slots", 0, 4), ("boxer", 13, 4), ("pool", 0, 19),
            ("arcade", 55, 4), ("pinball", 68, 4), ("darts", 53, 25), ("bowling", 65, 19),
            ("restroomWomen", 21, 40), ("bar", 30, 39), ("restroomMen", 44, 40),
        ],
        DanceFloor = new(29, 17),
        Office = new(16, 22),
        Vending = new(60.5f, 18.5f),
        Gate = new(29, 11),
        Exit = (new(51, 0), 0),
        Furniture =
        [
            (Plant, 26, 1), (Plant, 1, 1), (Plant, 78, 1), (Plant, 1, 16.5f), (Speaker, 78, 16.5f), (Plant, 22, 37),
            (Plant, 48, 1), (Emblem, 51, 17.5f),
        ],
        Roads = new() { CarPark = 22, Lanes = 4, BusStop = 10, HasUnderground = true },
        Neighbourhood = new Desert(),
        Focus = new(39, 16),
        Colors = new()
        {
            Sky = Color.Hex(0x2a1648),
            Ambient = Color.Hex(0x8068b0),
            Indoors = Color.Hex(0xe4d0cc),
            Lamplight = Color.Hex(0xffcf70),
            Neon = Gold,
            SecondNeon = Color.Hex(0x2dffd0),
            Wall = Color.Hex(0xc06a48),
            Trim = Color.Hex(0xe8b878),
            Upholstery = Color.Hex(0x7a4be0),
            Kerb = Color.Hex(0xf0d2b0),
            Floor = new(Color.Hex(0x1f7a80), Color.Hex(0x19666e), 2, 2) { IsChequered = true },
            Pavement = new(Color.Hex(0xc09884), Color.Hex(0xb08878), 3, 3) { Joint = Color.Hex(0x946e68) },
            Tarmac = Color.Hex(0x544860),
            Verge = new(Color.Hex(0x58a868), Color.Hex(0x4e9a60), 3.1f, 3.1f),
        },
    };
}
