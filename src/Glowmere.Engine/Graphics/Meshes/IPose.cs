namespace Glowmere.Engine.Graphics;

/// <summary>How a jointed mesh stands. It is worked out when asked for, so what is off screen costs nothing.</summary>
public interface IPose
{
    /// <summary>The most bones that a mesh may have.</summary>
    const int MaxBones = 16;

    /// <summary>For each bone, the matrix from the mesh as it was built to the mesh as it stands now.</summary>
    ReadOnlySpan<Matrix4x4> Evaluate();
}
