namespace Glowmere.Engine.Particles;

/// <summary>How an emitter's particles look and fly. Pairs are the least and the most, unless named.</summary>
public sealed record ParticleEffect
{
    /// <summary>The picture; without one, a soft round puff.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Adds light to the picture rather than covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles that leave at once when the emitter is played.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Birth, float Death) Size { get; init; } = (1, 1);

    /// <summary>Along the emitter's own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity along each axis, either way.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The half size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>Particles stay with the emitter when it moves.</summary>
    public bool Follows { get; init; }
}
