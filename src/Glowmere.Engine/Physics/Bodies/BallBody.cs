/*
 * Turns each shown move into a roll without slipping: a move of one radius tips the ball by one
 * radian.
 */
namespace Glowmere.Engine.Physics;

/// <summary>A body that rolls. Its node is its centre.</summary>
public sealed class BallBody(float radius, float mass) : RigidBody(radius, mass)
{
    protected override void Place(Vector2 point)
    {
        var way = point - new Vector2(Node.LocalPosition.X, Node.LocalPosition.Z);
        var distance = way.Length();
        // Dividing by a zero distance would make the rotation NaN.
        if (distance > 1e-5f)
            Node.LocalRotation = Quaternion.Normalize(Tipped(way / distance, distance / Radius) * Node.LocalRotation);
        Node.LocalPosition = new Vector3(point.X, Radius, point.Y);
    }
}
