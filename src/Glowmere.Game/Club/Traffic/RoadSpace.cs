using Glowmere.Engine.Navigation;

namespace Glowmere.Game.Club.Traffic;

/// <summary>
/// The ground that the vehicles on the road take up. Two that leave or turn at once would otherwise drive through each
/// other, so a vehicle holds back while another's body is just ahead of its own.
/// </summary>
internal static class RoadSpace
{
    /// <summary>Stopped this far behind another, a car is clearly waiting for it.</summary>
    private const float Gap = 1;

    /// <summary>A little wider than the vehicle, so that it does not scrape past a corner either.</summary>
    private const float Margin = 0.25f;

    private static readonly WorldLocal<List<Vehicle>> OnTheRoad = new(() => []);

    public static void Enter(Vehicle vehicle) => OnTheRoad.Value.Add(vehicle);

    public static void Leave(Vehicle vehicle) => OnTheRoad.Value.Remove(vehicle);

    /// <summary>
    /// The vehicle whose body lies in the way of one that would go so far in a direction, if any. One that stands still
    /// with the two already inside each other does not count, or they could never part.
    /// </summary>
    /// <param name="reach">Beyond its own destination a vehicle need not look.</param>
    public static Vehicle? Blocker(Vehicle vehicle, Vector2 direction, float reach)
    {
        var length = MathF.Min(Gap, reach);
        if (length <= 0)
            return null;

        var (half, centre, body) = (vehicle.HalfSize, vehicle.Node.Position.OnFloor(), vehicle.Body);
        var aside = new Vector2(-direction.Y, direction.X) * (half.X + Margin);
        // From its middle, so that one that is already half inside it, as one let out at the same spot, is seen too.
        var ahead = new Footprint(centre - aside, direction * (half.Y + length), 2 * aside);
        foreach (var other in OnTheRoad.Value)
        {
            var apart = other.Node.Position.OnFloor() - centre;
            if (other == vehicle || !other.TakesRoad || apart.LengthSquared() > 64)
                continue;

            var otherBody = other.Body;
            if (ahead.Overlaps(otherBody) && (other.IsMoving || !body.Overlaps(otherBody)))
                return other;
        }

        return null;
    }
}
