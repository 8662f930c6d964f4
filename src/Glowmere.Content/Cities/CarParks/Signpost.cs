/*
 * Builds the parking sign round the stage's origin, facing -Z: a foot, a dark board for the count
 * and a glowing box with the letter on top. The count starts as an empty text that is handed to
 * the ParkingSign component, together with two mounts for the tutorial.
 */
using Glowmere.Content.Models;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Traffic;

namespace Glowmere.Content.Cities.CarParks;

/// <summary>The big blue P, with the number of free places under it.</summary>
internal static class Signpost
{
    /// <summary>
    /// The garage's ramps and the stair kiosks use this colour too.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x2f7bff);

    private const float Top = 6;

    public static void Build(Stage stage)
    {
        // The writing sits at -0.3, just before the faces of the boxes at -0.25.
        const float front = -0.3f, foot = 2.2f;
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(0.5f, foot, 0.4f), Paint.Grounded(Palette.Steel));
        mesh.Box(new(0, foot, 0), new(3.4f, 1.7f, 0.5f), Palette.Night, top: Palette.Steel);
        // What is left above foot and board is 6 - 2.2 - 1.7 = 2.1, so the box is as high as it is
        // wide.
        mesh.Box(
            new(0, foot + 1.7f, 0), new(2.1f, Top - foot - 1.7f, 0.5f), Paint.Neon(Blue, 1.3f), bevel: 0.12f);
        using (mesh.At(new Vector3(0, foot + 0.85f, front)))
            mesh.NeonFrame(new Vector2(3.25f, 1.55f), Paint.Neon(Blue));
        stage.Write(new Term("Sign_Parking").Text, new Vector3(0, Top - 1.05f, front), 2.5f, Color.White, 1.2f);
        stage.Lamp(0, -1, Blue, 5, 0.5f);
        stage.Occupy(0.6f, 0.5f);

        // The collider takes world bounds, so both corners are converted from the stage.
        var board = Bounds.Between(
            stage.ToWorld(new Vector3(-1.8f, 0, -0.5f)), stage.ToWorld(new Vector3(1.8f, Top, 0.5f)));
        stage.Node.Add(new BoxCollider(board, Layers.Touch));
        stage.Node.Add(new ParkingSign
        {
            text = stage.Write("", new Vector3(0, foot + 0.85f, front), 1.7f, Palette.Lime),
            tutorialLockPoint = stage.Mount(new Vector3(3, 0, 0)),
            tutorialConePoint = stage.Mount(Vector3.UnitY * Top),
        });
    }
}
