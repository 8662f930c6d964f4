using Glowmere.Engine.Navigation;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Queues;

/// <summary>
/// Hands out random points of a box, each a body apart from those already handed out, so that a crowd on a dance
/// floor or at a door stays a crowd of people and not of blobs. A point is held for as long as its holder is on its
/// way there or stands there; once it is sent anywhere else, the point is free again, without being given back.
/// </summary>
public sealed class StandingRoom
{
    /// <summary>Between the centres of two who stand side by side, a player sees them as two.</summary>
    public const float Spacing = 1.3f;

    /// <summary>Enough to find room on a floor that is half full; a fuller one gets the roomiest point tried.</summary>
    private const int Tries = 12;

    private readonly List<(Mover Holder, Vector3 Point)> held = [];

    /// <summary>
    /// A point of the box for the holder, who is to be sent there next. Where no point is a body apart from the others,
    /// it is the one of those tried that leaves the most room; so everyone gets a point, and nobody waits for one.
    /// </summary>
    public Vector3 Take(Bounds box, Mover holder)
    {
        DropLapsed(holder);
        var (best, room) = (default(Vector3), float.NegativeInfinity);
        for (var i = 0; i < Tries && room < Spacing; i++)
        {
            var point = box.RandomPoint();
            var nearest = Nearest(point);
            if (nearest > room)
                (best, room) = (point, nearest);
        }

        held.Add((holder, best));
        return best;
    }

    /// <summary>Forgets the points whose holders are gone or went elsewhere, and the holder's own.</summary>
    private void DropLapsed(Mover taker)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (holder, point) = held[i];
            if (holder != taker && holder.IsLive && holder.Destination == point)
                continue;

            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }

    private float Nearest(Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < held.Count; i++)
            nearest = MathF.Min(nearest, Vector2.Distance(held[i].Point.OnFloor(), point.OnFloor()));
        return nearest;
    }
}
