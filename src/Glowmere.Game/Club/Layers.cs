using Glowmere.Engine.Physics;

namespace Glowmere.Game.Club;

/// <summary>The collider layers of the club.</summary>
public static class Layers
{
    /// <summary>What the camera is dragged by.</summary>
    public static readonly LayerMask Ground = LayerMask.Layer(0);

    /// <summary>What a tap can hit.</summary>
    public static readonly LayerMask Touch = LayerMask.Layer(1);

    /// <summary>Guests: they look for dance partners here, and doors open for them.</summary>
    public static readonly LayerMask Guest = LayerMask.Layer(2);
}
