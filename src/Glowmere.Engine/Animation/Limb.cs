namespace Glowmere.Engine.Animation;

/// <summary>Two bones with a hinge between them, which hang straight down at rest.</summary>
/// <param name="Fold">1 when the lower bone folds backwards, as a shin does; -1 when it folds as a forearm.</param>
public readonly record struct Limb(float Upper, float Lower, int Fold)
{
    /// <summary>
    /// The bones' rotations that bring the far end to an offset from the near one, or as close as they reach, with the
    /// hinge pointing roughly in a direction. Both are in the space of the offset.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 offset, Vector3 hinge)
    {
        var along = Vector3.Normalize(offset);
        var across = Vector3.Normalize(hinge - along * Vector3.Dot(hinge, along));
        var span = Math.Clamp(offset.Length(), MathF.Abs(Upper - Lower) + 0.01f, Upper + Lower);
        var toHinge = (span * span + Upper * Upper - Lower * Lower) / (2 * span);
        var elbow = along * toHinge + across * MathF.Sqrt(MathF.Max(0, Upper * Upper - toHinge * toHinge));
        var axis = Vector3.Cross(across, along) * Fold;
        return (Hanging(elbow / Upper, axis), Hanging(Vector3.Normalize(along * span - elbow), axis));
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 axis) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.Identity with
        {
            X = new Vector4(axis, 0),
            Y = new Vector4(-direction, 0),
            Z = new Vector4(Vector3.Cross(direction, axis), 0),
        });
}
