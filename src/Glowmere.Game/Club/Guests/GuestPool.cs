using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Guests;

/// <summary>Every guest made so far.</summary>
public sealed class GuestPool : Pool<Guest>
{
    /// <summary>Lets a guest out at a point, facing as it does, to make for the entrance.</summary>
    public void LetOut(Node door, Car? car = null, bool underground = false, UndergroundTeleport? teleport = null)
    {
        var guest = Next();
        (guest.Node.Position, guest.Node.Rotation) = (door.Position, door.Rotation);
        guest.Setup(car, underground, teleport);
    }
}
