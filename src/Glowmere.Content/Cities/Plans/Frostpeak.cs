/*
 * Describes one city purely as data, in a CityPlan that is built once and listed fourth in
 * CityPlan.All. Positions are world X and Z, but the road numbers are in the street's own frame,
 * which this plan mirrors.
 */
using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The fourth club: a deep timber lodge, three rows of rooms beside the dance floor.</summary>
internal static class Frostpeak
{
    /// <summary>
    /// The desks take 4 * 4 = 16 from X 1.5 to 17.5, so they end before the hall that juts forward
    /// at X 20. Mirroring puts the car park on the club's -X side, which is why the exit is on the
    /// X = 0 wall with a yaw of 90. Kerb and Verge repeat snow colours from SkiResort, so change
    /// them together.
    /// </summary>
    public static CityPlan Plan { get; } = new()
    {
        Halls = [Area.Of(0, 66, 11, 47), Area.Of(20, 66, 0, 11), Area.Of(0, 27, 47, 52), Area.Of(52, 66, 47, 53)],
        Rooms =
        [
            ("restroomWomen", 27, 4), ("restroomMen", 36, 4), ("boxer", 45, 4), ("pinball", 55, 4),
            ("bar", 26, 19), ("arcade", 40, 19), ("slots", 53, 19),
            ("pool", 11, 41), ("racing", 27, 35), ("darts", 40, 34), ("bowling", 52, 34),
        ],
        DanceFloor = new(4, 18),
        Office = new(0, 44),
        Vending = new(21, 5),
        Gate = new(1.5f, 11),
        Exit = (new(0, 15), 90),
        Furniture =
        [
            (Plant, 21, 1), (Plant, 65, 1), (Plant, 65, 16.5f), (Plant, 10, 51), (Table, 2.4f, 38.5f),
            (Speaker, 65, 31.5f),
        ],
        Roads = new()
        {
            IsMirrored = true,
            CarPark = 12,
            Lanes = 5,
            BusStop = 24,
            HasUnderground = true,
            PassageFromLane = 4,
        },
        Neighbourhood = new SkiResort(),
        Focus = new(24, 23),
        Colors = new()
        {
            Sky = Color.Hex(0x131c44),
            Ambient = Color.Hex(0x7484c4),
            Indoors = Color.Hex(0xe4d0c4),
            Lamplight = Color.Hex(0xffb765),
            Neon = Color.Hex(0x7fd8ff),
            SecondNeon = Color.Hex(0xff6a7a),
            Wall = Color.Hex(0x96573a),
            Trim = Color.Hex(0xeef4ff),
            Upholstery = Color.Hex(0xd23a48),
            Kerb = Color.Hex(0xf2f7ff),
            Floor = new(Color.Hex(0x946a4c), Color.Hex(0x7c563e), 12, 1.2f) { Joint = Color.Hex(0x54382c) },
            Pavement = new(Color.Hex(0x8e98bc), Color.Hex(0x808cb2), 2.5f, 2.5f) { Joint = Color.Hex(0xc8d2ee) },
            Tarmac = Color.Hex(0x4a5474),
            Verge = new(Color.Hex(0xe6eeff), Color.Hex(0xdbe5fb), 3.1f, 3.1f),
        },
    };
}
