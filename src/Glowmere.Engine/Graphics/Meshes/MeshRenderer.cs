namespace Glowmere.Engine.Graphics;

/// <summary>Draws a mesh where its node stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Listed<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Its own, unless the author shares one on purpose.</summary>
    public Material Material { get; set; } = material ?? new Material();

    /// <summary>It may be switched, but never moves or changes, so it is merged with others.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Bends the mesh, for one that has bones.</summary>
    public IPose? Pose { get; set; }
}
