/*
 * Builds the dance floor's room as a tree of nodes, in coordinates that start at the room's
 * corner. Build lays the fixed surroundings and lamps, then wires the DanceFloor component to the
 * lit tiles, a collider, anchor points and four light lines, and last adds the stage, the light
 * rig and the floor devices. Tiles is the measure for the rest: the centre, the borders, the
 * collider and the lines are derived from it, so moving it moves them too.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Effects;

namespace Glowmere.Content.Rooms.Dancing;

/// <summary>The heart of the club: lit tiles before the DJ's stage, open on three sides.</summary>
public sealed class DanceFloorRoom : Room
{
    /// <summary>
    /// Eight tiles over a side of 12 make them 1.5 wide.
    /// </summary>
    private const int TilesAcross = 8;
    private const float TileHeight = 0.03f;

    private static readonly Rect Tiles = new(3, 1.2f, 12, 12);
    private static readonly Color Surround = Color.Hex(0x2b2058);

    public override Vector2 Size => new(18, 18);

    /// <summary>The middle of the tiles, from the room's origin.</summary>
    public static Vector3 Centre => Tiles.Center.At();

    /// <summary>
    /// The two touch boxes meet at z = 14: a low one over the floor and one 3 high over the stage.
    /// </summary>
    public override Node Build(GameAssets assets)
    {
        var room = new Node("Dance floor")
        {
            new WalkableArea(new Rect(0, 0, Size.X, Size.Y)),
            new BoxCollider(Bounds.Between(new(1, 0, 0.5f), new(17, 0.4f, 14)), Layers.Touch),
            new BoxCollider(Bounds.Between(new(1, 0, 14), new(17, 3, 18)), Layers.Touch),
        };
        room.AddFixed(MeshBuilder.Make(Surroundings));
        room.AddLamp(Centre, Color.Hex(0xe9c8ff), 10, 0.3f);
        room.AddLamp(new(2, 0, 3), Palette.Magenta, 6, 0.6f);
        room.AddLamp(new(16, 0, 3), Palette.Cyan, 6, 0.6f);

        var customization = assets.Customization;
        var tiles = MeshBuilder.Make(mesh => mesh.Floor(Tiles, TileHeight, Color.White, new Vector2(TilesAcross)));
        // A flat box, without height, that stays 0.7 inside the tiles' edge. It is centred on zero
        // because the part is placed at Centre.
        var dancing = new Bounds(default, Tiles.Grown(-0.7f).Size.At());
        // The initializer runs before Add, so the renderer, collider, points and lines are in the
        // room by the time DanceFloor joins it.
        room.Add(new DanceFloor
        {
            activeItem = customization.ActiveItem,
            activeItemPiece = customization.ActivePiece,
            danceFloorItemData = customization.Floor,
            colorPowerMinMax = new(0.6f, 1.2f),
            danceFloorRenderer = room.AddMoving(tiles, material: new Material(Shader.Tiles)),
            collider = room.AddPart(new BoxCollider(dancing), Centre),
            lockCamTransform = room.AddPoint("Camera anchor", Centre),
            tutorialConePoint = room.AddPoint("Cone", Centre + new Vector3(0, 1.5f, 0)),
            dancefloorLines = LightLines(room),
            center = room.AddPoint("Centre", Centre),
        });
        // Attach hands back the component, so the driver calls this very instance when a level
        // arrives.
        room.Add(new EventDriver { Level = room.Attach(new EventDriverDancefloor()).OnLevel });

        room.Add(DjStage.Build(assets));
        room.Add(LightRig.Build());
        room.Add(FloorDevices.Build(assets, Tiles));
        return room;
    }

    private void Surroundings(MeshBuilder mesh)
    {
        // The dark frame is level with the tiles and the outer floor lies at 0. Nothing is drawn
        // under the tiles, which are a mesh of their own with their own shader.
        var frame = Tiles.Grown(0.45f);
        Border(mesh, new Rect(0, 0, Size.X, Size.Y), frame, 0, Surround);
        Border(mesh, frame, Tiles, TileHeight, Palette.Ink);
    }

    /// <summary>
    /// Fills the space between two rectangles with four strips that don't overlap: two over the
    /// full width, before and behind, and two beside the inner one. The inner rectangle must lie
    /// within the outer, or a strip gets a negative size.
    /// </summary>
    private static void Border(MeshBuilder mesh, Rect outer, Rect inner, float y, Paint paint)
    {
        mesh.Floor(Rect.Between(outer.Min, new(outer.Max.X, inner.Y)), y, paint);
        mesh.Floor(Rect.Between(new(outer.X, inner.Max.Y), outer.Max), y, paint);
        mesh.Floor(Rect.Between(new(outer.X, inner.Y), new(inner.X, inner.Max.Y)), y, paint);
        mesh.Floor(Rect.Between(new(inner.Max.X, inner.Y), new(outer.Max.X, inner.Max.Y)), y, paint);
    }

    private static VolumetricLineColorDriver[] LightLines(Node room)
    {
        var corners = Polygons.Oblong(Centre with { Y = 0.12f }, Tiles.Grown(0.25f).Size / 2);
        // The spread runs the selection at once and once only, so the lines are in the room when
        // the drivers are returned. The remainder joins the last corner to the first.
        return [.. corners.Select((corner, i) =>
        {
            // Each line has its own node, with a colour driver and the event driver that feeds it.
            var line = room.AddPart(new LightLine(corner, corners[(i + 1) % corners.Length]));
            var driver = line.Node.Attach(new VolumetricLineColorDriver { lineBehavior = line });
            line.Node.Add(new EventDriver { Level = driver.OnLevel });
            return driver;
        })];
    }
}
