namespace Glowmere.Engine.Animation;

/// <summary>How far a joint is from its rest.</summary>
public struct Joint
{
    /// <summary>Degrees, as in <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public Vector3 Turn;

    /// <summary>
    /// Takes the place of <see cref="Turn"/>, for a pose that is worked out rather than written down.
    /// </summary>
    public Quaternion? Rotation;

    public Vector3 Shift;

    /// <summary>Added to a scale of 1.</summary>
    public Vector3 Swell;
}
