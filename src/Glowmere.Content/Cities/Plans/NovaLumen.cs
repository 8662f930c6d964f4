/*
 * Describes one city purely as data, in a CityPlan that is built once and listed last in
 * CityPlan.All. Its halls overlap a good deal, so a change to one edge may leave the floor's
 * outline as it was.
 */
using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The last club: every room there is, round a dance floor between the stage and the bar.</summary>
internal static class NovaLumen
{
    /// <summary>
    /// The desks span X 18 to 34, between front halls that end at 16 and start again at 36, so
    /// widening either by more than 2 would run into them. Six lanes from X 12 end at 54, and the
    /// underground moves the yard's start to 5. KerbGlow is 0 unless set; here 0.8 reaches the kerb
    /// paint in Ground.Build, and the floor's joints are lit as well.
    /// </summary>
    public static CityPlan Plan { get; } = new()
    {
        Halls =
        [
            Area.Of(0, 16, 0, 31), Area.Of(36, 78, 0, 28), Area.Of(13, 69, 11, 45), Area.Of(9, 37, 35, 53),
            Area.Of(55, 69, 45, 53),
        ],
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
        Furniture =
        [
            (Plant, 1, 1), (Plant, 15, 1), (Plant, 77, 1), (Plant, 77, 17), (Plant, 10, 36), (Plant, 68, 31),
            (Speaker, 1, 17.5f),
        ],
        Roads = new() { CarPark = 12, Lanes = 6, BusStop = 10, HasUnderground = true },
        Neighbourhood = new Metropolis(),
        Focus = new(35, 16),
        Colors = new()
        {
            Sky = Color.Hex(0x0c0826),
            Ambient = Color.Hex(0x665cac),
            Indoors = Color.Hex(0xccc8f0),
            Lamplight = Color.Hex(0xffc4e8),
            Neon = Cyan,
            SecondNeon = Magenta,
            Wall = Color.Hex(0x443a94),
            Trim = Color.Hex(0x262058),
            Upholstery = Color.Hex(0xe83e9c),
            Kerb = Color.Hex(0x3fb8e8),
            KerbGlow = 0.8f,
            Floor = new(Color.Hex(0x4a54a8), Color.Hex(0x414a98), 3, 3) { Joint = Paint.Lit(Color.Hex(0x3aa0d8)) },
            Pavement = new(Color.Hex(0x6664a4), Color.Hex(0x5a5896), 3, 3) { Joint = Color.Hex(0x46447e) },
            Tarmac = Color.Hex(0x38365e),
            Verge = new(Color.Hex(0x25607c), Color.Hex(0x205470), 3.1f, 3.1f),
        },
    };
}
