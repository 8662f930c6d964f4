namespace Glowmere.Game.Interface.Development;

/// <summary>Stands an object on a globe, and turns it along the ground towards a destination.</summary>
public sealed class RotationTest : Component
{
    private const float Tiny = 0.00001f;

    public required Node earth;
    public required Node destination;

    public Vector3 Euler => Node.Rotation.ToEuler();

    public Quaternion Rotation => Node.Rotation;

    /// <summary>False, with the zero vector, for a line that runs parallel to the plane.</summary>
    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineDirection, Vector3 planeNormal, Vector3 planePoint)
    {
        var direction = SetVectorLength(lineDirection, 1);
        var approach = Vector3.Dot(direction, planeNormal);
        var meets = MathF.Abs(approach) > Tiny;
        intersection = meets
            ? linePoint + direction * (Vector3.Dot(planePoint - linePoint, planeNormal) / approach)
            : default;
        return meets;
    }

    public static Vector3 SetVectorLength(Vector3 vector, float size) =>
        vector.Length() < Tiny ? Vector3.Zero : Vector3.Normalize(vector) * size;

    public void Test() => Node.Rotation = Swing(Vector3.UnitY, Node.Position - earth.Position, Vector3.UnitX);

    public void SetRotation()
    {
        if (LinePlaneIntersection(out var point, destination.Position, destination.Up, Node.Up, Node.Position))
            Node.Rotation = Swing(Node.Forward, point - Node.Position, Node.Up) * Node.Rotation;
    }

    /// <summary>
    /// The shortest turn from one direction to another; between opposites, a half turn about an axis.
    /// </summary>
    private static Quaternion Swing(Vector3 from, Vector3 to, Vector3 halfTurnAxis)
    {
        to = SetVectorLength(to, 1);
        var closeness = 1 + Vector3.Dot(from, to);
        return Quaternion.Normalize(
            new Quaternion(closeness < Tiny ? halfTurnAxis : Vector3.Cross(from, to), closeness));
    }
}
