/*
 * Builds a small corner without walls: a tiled mat, a bin, and a vending machine that carries its
 * touch box, sign, text and income component. Build places the machine at Foot, and what is added
 * to the machine is measured from there, while the mat, bin, lamp and obstacle use the corner's
 * own coordinates. Machine draws the cabinet, sharing Height and Front with Build so that the text
 * sits on the painted display.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Templates;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Vending;

namespace Glowmere.Content.Rooms.Management;

/// <summary>The vending machine on its mat, with a bin beside it.</summary>
public sealed class VendingCorner : Room
{
    private const float Height = 3;
    /// <summary>
    /// Half of the cabinet's depth of 1.4, towards -Z. Panels lie 0.02 and 0.04 in front of it and
    /// the text 0.06, an order that keeps them from flickering.
    /// </summary>
    private const float Front = -0.7f;

    private static readonly Rect Mat = new(0, 0, 4, 3);
    private static readonly Vector3 Foot = new(1.7f, 0, 1.9f);

    public override Vector2 Size => Mat.Size;

    public override Node Build(GameAssets assets)
    {
        var corner = new Node("Vending corner")
        {
            new Obstacle(new Rect(0.5f, 1.1f, 3.4f, 1.9f)),
            new WalkableArea(Mat),
        };
        corner.AddFixed(MeshBuilder.Make(mesh =>
        {
            mesh.Tiles(Mat, 0, 4, 3, (x, z) => (x + z) % 2 == 0 ? Color.Hex(0x5b4a9e) : Color.Hex(0x40337a));
            mesh.Cylinder(new(3.4f, 0, 2.1f), 0.32f, 0.95f, Paint.Grounded(Palette.Leaf), 8, 0.4f, Palette.Ink);
        }));
        corner.AddLamp(Foot - Vector3.UnitZ * 1.4f, Color.Hex(0xc9f4ff), 3.4f, 0.9f);

        var machine = corner.AddFixed(MeshBuilder.Make(Machine), Foot);
        machine.AddShadow(default, 2.2f, 1.4f);
        // Larger than the cabinet on purpose: at 4.6 high and reaching 1.6 forward, it also takes
        // in the point where the sign floats, so a touch there counts for the machine.
        machine.Add(new BoxCollider(Bounds.Between(new(-1.3f, 0, -1.6f), new(2, Height + 1.6f, 1)), Layers.Touch));

        // Made before the income component, which is handed this node as its money sign.
        var sign = machine.AddPoint("Sign", new(1.3f, Height + 0.4f, -1.1f));
        sign.Add(new WorldSprite(new Sprite("money-big"), 1.7f));
        sign.Add(new VendingMoneyAnimation
        {
            positionTo = new(0, 0.4f, 0),
            scaleTo = new(0.15f),
            time = 0.5f,
            ease = Ease.InOutSine,
        });
        machine.Add(new PassiveIncomeMachine
        {
            vendingDepartments = assets.Departments,
            vendingUpgrade = assets.Epic.Vending,
            currency = assets.Money,
            stats = assets.Stats,
            progressText = machine.AddPart(
                new WorldText { Size = 0.62f, Color = Palette.Lime, Glow = 1.3f }, new(0, 2.62f, Front - 0.06f)),
            money = sign,
            earnMoneyFx = PopUps.Money,
            earnMOneyFxPosition = machine.AddPoint("Takings", new(0, Height + 1, 0)),
        });
        return corner;
    }

    /// <summary>
    /// Drawn round the machine's foot with the front along -Z. The window and the column of buttons
    /// share a middle height of 1.5, which is also the height of the middle shelf.
    /// </summary>
    private static void Machine(MeshBuilder mesh)
    {
        mesh.Box(default, new(2.2f, Height, 1.4f), Paint.Grounded(Palette.Red, 0.75f), bevel: 0.14f, corner: 0.1f);
        mesh.Panel(new(0, 2.58f, Front - 0.02f), 1.8f, 0.52f, Palette.Night);
        mesh.Panel(new(-0.27f, 1.5f, Front - 0.02f), 1.3f, 1.5f, Paint.Lit(Color.Hex(0xbfeaff)));
        mesh.Panel(new(-0.27f, 0.42f, Front - 0.02f), 1.2f, 0.34f, Palette.Night);
        mesh.Panel(new(0.7f, 1.5f, Front - 0.02f), 0.4f, 1.5f, Palette.Chrome);

        Color[] cans = [Palette.Magenta, Palette.Amber, Palette.Leaf, Palette.Violet, Palette.Red];
        // Shelves sit at 1.02, 1.5 and 1.98. Each starts two colours further on, wrapping at five:
        // 0 1 2 3, then 2 3 4 0, then 4 0 1 2, so no can has its own colour directly above it. The
        // button takes the shelf's number as its colour, so there must be at least as many colours
        // as shelves.
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 1.02f + shelf * 0.48f;
            mesh.Panel(new(0.7f, y + 0.05f, Front - 0.04f), 0.22f, 0.2f, Paint.Neon(cans[shelf], 1.4f));
            for (var can = 0; can < 4; can++)
                mesh.Panel(
                    new(-0.72f + can * 0.3f, y, Front - 0.04f), 0.2f, 0.34f,
                    Paint.Lit(cans[(shelf * 2 + can) % cans.Length]));
        }

        // A bolt of neon down the flank that the camera sees.
        using var _ = mesh.At(new(-1.12f, 0, 0), 90);
        // Turned by 90 degrees, the stroke's -Z side faces -X, and it lies 0.02 outside the flank
        // at -1.1.
        mesh.Stroke(
            [new(0.2f, 2.5f, 0), new(-0.25f, 1.55f, 0), new(0.25f, 1.65f, 0), new(-0.2f, 0.7f, 0)],
            0.14f, -Vector3.UnitZ, Paint.Neon(Palette.Gold));
    }
}
