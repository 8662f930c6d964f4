using Glowmere.Game.Club.Departments;

namespace Glowmere.Content.Models;

/// <summary>The bar that floats over a stand or a desk.</summary>
public static class ProgressBars
{
    /// <summary>A step towards the camera, unseen on the screen, keeps the bar out of what is near.</summary>
    private static readonly Vector3 Forward = Vector3.Transform(-2 * Vector3.UnitZ, Rotations.Euler(Camera.ViewAngle));

    // The node turns its +Z to the camera, so the fill runs along its -X.
    private static readonly Mesh Quad = MeshBuilder.Make(mesh =>
        mesh.Quad(new(0.7f, -0.15f, 0), new(-1.4f, 0, 0), new(0, 0.3f, 0), Vector3.UnitZ, Color.White));

    public static ProgressBar AddProgressBar(this Node parent, Vector3 at)
    {
        var quad = parent.AddMoving(Quad, at + Forward, new Material(Shader.Bar));
        return quad.Node.Attach(new ProgressBar { quad = quad });
    }
}
