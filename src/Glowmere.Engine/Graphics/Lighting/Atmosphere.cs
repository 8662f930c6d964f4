namespace Glowmere.Engine.Graphics;

/// <summary>The light of a scene where no lamp reaches.</summary>
public sealed class Atmosphere : Listed<Atmosphere>
{
    public required Color Background { get; init; }

    public required Color Ambient { get; init; }

    /// <summary>The ground on which lamps and shadows can lie.</summary>
    public required Rect Extent { get; init; }
}
