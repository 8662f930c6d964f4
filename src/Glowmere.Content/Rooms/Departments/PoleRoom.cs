/*
 * Builds a small circus with three poles on a wooden stage. Furnish splits the room at StageEdge
 * into carpet and planks, lights that edge and hangs the Curtain at the back. Equip draws one ring
 * around its pole: coloured rays, bulbs, rim, pole and a tinted beam of light. PoleZ and
 * RingRadius tie the ring, the beam and the blocked spot together, and the PoleDanceAnimation is
 * created without references to any of them.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>A little circus for acrobats: a curtain, footlights, and a ring for each pole.</summary>
internal sealed class PoleRoom() : DepartmentRoom("pole", new(13, 11))
{
    private const float PoleZ = 0.55f;
    private const float PoleHeight = 3.2f;
    private const float RingRadius = 1.65f;
    private const float StageEdge = 5.9f;
    /// <summary>
    /// Shared by the floor rays, the rim and the beam, so their corners line up. Keep it even, or
    /// two neighbouring rays will have the same shade.
    /// </summary>
    private const int Rays = 12;

    private static readonly Color Plum = Color.Hex(0x43256e);

    /// <summary>
    /// A cone of light, 1.5 wide in radius at the floor and 0.5 at height 4. Its alpha falls from
    /// 0.16 at the foot to 0 at the top, so it has no visible upper edge. It is white in Color1 so
    /// that each stand can tint the same mesh.
    /// </summary>
    private static readonly Mesh Beam = MeshBuilder.Make(mesh => mesh.Lathe(
        Vector3.Zero, [new(RingRadius - 0.15f, 0), new(0.5f, 4)],
        new Paint(Color.White.WithAlpha(0), 1, ColorSlot.Color1) { Foot = Color.White.WithAlpha(0.16f) }, Rays));

    protected override RoomStyle Style { get; } =
        new(Plum, Palette.Gold.Shade(0.75f), Palette.Magenta, new("Sign_Pole"), new()
        {
            { Palette.Cream, -0.5, -0.95, -0.5, 0.95 },
            { Palette.Magenta, -0.5, 0.7, 0, 0.25, 0.1, -0.25, -0.5, -0.55 },
            { Palette.Magenta, 0.1, -0.25, 0.85, -0.4 },
            { Palette.Magenta, 0, 0.25, 0.75, 0.3 },
            { Palette.Amber, Pictogram.Circle(0.15f, 0.62f, 0.18f, 6) },
        });

    /// <summary>
    /// The ring's near edge is at 0.55 - 1.73 = -1.18, so the head of the queue at -1.9 and the
    /// exit at -1.5 both lie in front of it.
    /// </summary>
    protected override StandRow Stands { get; } =
        new(3, 2.5f, 3.9f, 7.5f, Area.Of(-1.4f, 1.4f, PoleZ - 1.4f, PoleZ + 1.4f))
        {
            QueueHead = new(0, 0, -1.9f),
            Exit = new(1.3f, 0, -1.5f),
            Bar = new(0, 4.3f, 0),
        };

    protected override void Furnish(Stage stage)
    {
        stage.Carpet(
            Floor with { Height = StageEdge }, 2.1f, Plum,
            motif => motif.Disc(Vector3.Zero, 0.3f, Plum.Shade(1.35f), 6));
        stage.Planks(Area.Of(0, Floor.Width, StageEdge, Floor.Height), 0.7f, Color.Hex(0x7d4a52));
        // The turn of 89 degrees lays the strip of lights almost flat along the stage edge. Its -Z
        // side then faces up, so the offset of 0.01 along -Z lifts the lights off the floor.
        using (stage.Mesh.At(new Vector3(Floor.Center.X, Floors.Layer, StageEdge), new Vector3(89, 0, 0)))
            Decor.ChaserLights(
                stage, -Vector3.UnitZ * 0.01f, Floor.Width, Palette.Magenta, Palette.WarmLight, Palette.Cyan,
                Palette.WarmLight);
        stage.Emblem(
            new(6.5f, 2.9f), 1.9f, new() { { Palette.Gold, NeonFigures.Star } }, Palette.Velvet.Shade(0.65f),
            Palette.Gold.Shade(0.8f));
        stage.Put(Curtain, 0.1f, Floor.Height - 0.1f);
        stage.Put(sofa => sofa.Sofa(Palette.Velvet), 12, 2.4f, 90, 0.95f);
        stage.Put(table => table.HighTable(Palette.Magenta, Palette.Violet), 2.1f, 1.1f);
        stage.Put(speaker => speaker.Speaker(Palette.Magenta), 12.2f, 5.1f, 90, 0.7f);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        // The centre lies two layers above the planks, and rays, bulbs, rim, pole and beam are
        // placed from it.
        var (mesh, color, centre) = (stage.Mesh, Decor.Brights[index], new Vector3(0, 2 * Floors.Layer, PoleZ));
        var rim = Polygons.Circle(centre, RingRadius - 0.12f, Rays);
        for (var ray = 0; ray < Rays; ray++)
        {
            mesh.Face(
                [centre, rim[ray], rim[(ray + 1) % Rays]], Vector3.UnitY,
                new Paint(color.Shade(ray % 2 == 0 ? 0.55f : 0.36f), 0.4f));
            // Pushing a corner out by 1.04 moves the bulb from radius 1.53 to about 1.59, onto the
            // dark rim that runs from 1.53 to 1.73.
            mesh.Lathe(
                centre + (rim[ray] - centre) * 1.04f, [new(0.11f, 0), new(0, 0.14f)], Paint.Neon(Palette.WarmLight, 3),
                4);
        }

        mesh.Ring(centre, RingRadius - 0.12f, RingRadius + 0.08f, Palette.Ink, Rays);
        mesh.Lathe(
            centre, [new(0.3f, 0), new(0.07f, 0.1f), new(0.07f, PoleHeight)], new Paint(Palette.Chrome, 0.6f), 6);
        // The knob's height is measured from the floor. With its middle at 3.3 and a radius of
        // 0.17 it reaches down to 3.13 and covers the pole's open end.
        mesh.Sphere(centre with { Y = PoleHeight + 0.1f }, 0.17f, Paint.Neon(color), 6, 3);
        // The beam is a node of its own because it needs an additive shader and this stand's
        // colour, which the shared stage mesh doesn't give it.
        stage.Node.AddMoving(Beam, centre, Tinted(color, Shader.Additive));
        // Only the pole itself is blocked, a square of 0.16, which leaves the rest of the ring
        // free to stand on.
        stage.Block(Area.Of(-0.08f, 0.08f, PoleZ - 0.08f, PoleZ + 0.08f));
        stage.Lamp(0, PoleZ, color.Mix(Color.White, 0.55f), 3, 0.7f);
        return new PoleDanceAnimation();
    }

    private static void Curtain(Stage stage)
    {
        const int Folds = 15;
        // Fifteen folds share a width of 12.5, about 0.83 each, so changing the count makes folds
        // narrower or wider but keeps the curtain's length.
        const float Fold = 12.5f / Folds;
        var (mesh, drop) = (stage.Mesh, Vector3.UnitY * 3.1f);
        for (var fold = 0; fold < Folds; fold++)
        {
            // The crest comes 0.2 forward at 0.4 of the fold, and each fold ends where the next
            // one starts, so the cloth has no gaps. The lighter and darker paint on its two sides
            // makes the folds show.
            var (start, crest, end) = (
                new Vector3(fold * Fold, 0, 0), new Vector3((fold + 0.4f) * Fold, 0, -0.2f),
                new Vector3((fold + 1) * Fold, 0, 0));
            mesh.Quad(start, crest - start, drop, -Vector3.UnitZ, Paint.Grounded(Palette.Velvet.Shade(1.15f)));
            mesh.Quad(crest, end - crest, drop, -Vector3.UnitZ, Paint.Grounded(Palette.Velvet.Shade(0.7f)));
            // The gold trim hangs from the curtain's top at 3.1 and lies at -0.23, just in front
            // of the crests at -0.2, which would otherwise poke through it.
            var hem = start + new Vector3(0, 3.1f, -0.23f);
            mesh.Face(
                [
                    hem, hem + new Vector3(0.15f, -0.4f, 0), hem + new Vector3(Fold / 2, -0.52f, 0),
                    hem + new Vector3(Fold - 0.15f, -0.4f, 0), hem + Vector3.UnitX * Fold,
                ],
                -Vector3.UnitZ, Palette.Gold.Shade(0.9f));
        }
    }
}
