namespace Glowmere.Desktop.Rendering;

/// <summary>What a frame took.</summary>
/// <param name="Gathering">The renderer's own work, before anything is handed to the driver.</param>
/// <param name="Interface">Recording the interface, before Skia hands it to the driver.</param>
/// <param name="Triangles">Of the scene.</param>
public readonly record struct FrameCost(TimeSpan Gathering, TimeSpan Interface, int Triangles);
