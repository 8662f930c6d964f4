using Glowmere.Engine.Particles;

namespace Glowmere.Content.Models;

/// <summary>Particle effects that several rooms use.</summary>
public static class Puffs
{
    /// <summary>Hides a member of staff for the moment in which the special one steps in.</summary>
    public static readonly ParticleEffect Fog = new()
    {
        Colors = [Color.White, Color.Hex(0xe6d4ff), Color.Hex(0xffe9b0)],
        Burst = 28,
        Life = (0.7f, 1.3f),
        Size = (1.8f, 3.2f),
        Velocity = new(0, 0.8f, 0),
        Scatter = new(1.6f, 1, 1.6f),
        Area = new(0.4f, 0.9f, 0.4f),
    };
}
