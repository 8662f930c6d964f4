/*
 * Makes the floating plus sign for a building site out of two shared meshes, a round badge and the
 * plus, and hands both nodes to a PlusAnimation. The node comes back inactive and without a
 * parent, so the caller has to add it to the scene and switch it on.
 */
using Glowmere.Content.Models;
using Glowmere.Game.Interface.Signs;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>The plus that throbs over a building site once the player can pay for the room.</summary>
internal static class BuildMarker
{
    private const float Height = 2.8f;

    private static readonly Mesh Badge = MeshBuilder.Make(mesh =>
    {
        using var upright = mesh.Upright(Vector3.Zero);
        mesh.Ring(Vector3.Zero, 1.3f, 1.5f, Paint.Neon(Palette.Lime, 2.5f), 24);
        mesh.Disc(Vector3.Zero, 1.3f, new Paint(Color.Hex(0x3fd46b), 1) { Foot = Color.Hex(0x169a55) }, 24);
    });

    private static readonly Mesh Plus = MeshBuilder.Make(mesh =>
    {
        using var upright = mesh.Upright(Vector3.Zero);
        mesh.Face(Polygons.Oblong(Vector3.Zero, new(0.72f, 0.21f), 0.08f), Vector3.UnitY, Paint.Lit(Color.White));
        // Raised by 0.01, which Upright turns towards the viewer, so the bars don't flicker where
        // they cross.
        mesh.Face(
            Polygons.Oblong(Vector3.UnitY * 0.01f, new(0.21f, 0.72f), 0.08f), Vector3.UnitY, Paint.Lit(Color.White));
    });

    /// <summary>
    /// Only X and Z of the position are used, as Height replaces Y. The marker takes the camera's
    /// angle so that it faces the view squarely.
    /// </summary>
    public static Node Build(Vector3 over)
    {
        var marker = new Node("Build marker")
        {
            LocalPosition = over with { Y = Height },
            LocalEuler = Camera.ViewAngle,
            ActiveSelf = false,
        };
        marker.Add(new PlusAnimation
        {
            border = marker.AddMoving(Badge).Node,
            plus = marker.AddMoving(Plus, -Vector3.UnitZ * 0.05f).Node,
            scaleValue = 0.1f,
            scaleTime = 0.45f,
        });
        return marker;
    }
}
