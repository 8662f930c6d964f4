/*
 * Describes one city purely as data, in a CityPlan that is built once and listed second in
 * CityPlan.All. The road numbers are read in the street's own frame and swap X and Z on the way to
 * the world.
 */
using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Clubhouse.Fittings;
using static Glowmere.Content.Models.Palette;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The second club: a long boathouse on a quay, with the dance floor at the water's edge.</summary>
internal static class PortMarlow
{
    /// <summary>
    /// The desks run from X 1 to 17, short of the front hall at 19. In the mirrored plan the ten
    /// lanes spread along world Z from 9 to 79, on the side that the exit in the X = 0 wall faces.
    /// Counted from 0, as Lane does, the passage serves lanes 4 to 9, which begin at 37.
    /// </summary>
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
        Furniture =
        [
            (Emblem, 16, 22.5f), (Lounge, 26, 22.5f), (Plant, 20, 1), (Plant, 76, 1), (Plant, 10, 27),
            (Plant, 50, 23), (Speaker, 64, 16.5f),
        ],
        Roads = new() { IsMirrored = true, CarPark = 9, Lanes = 10, BusStop = 24, PassageFromLane = 4 },
        Neighbourhood = new Harbour(),
        Focus = new(23.5f, 20.5f),
        Colors = new()
        {
            Sky = Color.Hex(0x081c33),
            Ambient = Color.Hex(0x5a7cb0),
            Indoors = Color.Hex(0xdcd4d4),
            Lamplight = Color.Hex(0xffc47a),
            Neon = Cyan,
            SecondNeon = Color.Hex(0xff7a59),
            Wall = Color.Hex(0x2a86a0),
            Trim = Color.Hex(0x1f4468),
            Upholstery = Color.Hex(0xe8604c),
            Kerb = Color.Hex(0xa4b4c4),
            Floor = new(Color.Hex(0xb89c7c), Color.Hex(0xa08468), 12, 1.2f) { Joint = Color.Hex(0x6e5848) },
            Pavement = new(Color.Hex(0x76849c), Color.Hex(0x6a7890), 3, 2) { Joint = Color.Hex(0x54627c) },
            Tarmac = Color.Hex(0x3a4a5c),
            Verge = new(Color.Hex(0x4ca878), Color.Hex(0x429a70), 3.1f, 3.1f),
        },
    };
}
