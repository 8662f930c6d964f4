namespace Glowmere.Engine.Particles;

/// <summary>A particle as it was born. Where it is now follows from its age, so unseen ones cost nothing.</summary>
public readonly record struct Particle(double Birth, float Life, Vector3 Origin, Vector3 Velocity, Color Color)
{
    public Vector3 PositionAt(float age, float gravity) =>
        Origin + Velocity * age - Vector3.UnitY * (gravity * age * age / 2);
}
