/*
 * Supplies what the bar adds to the common department room: a counter, a wall of bottles, and a
 * barman with a drink for each stand. The base class's Build calls Furnish once for the shared
 * furniture, then Equip per stand, which works in coordinates where the guest is the origin. The
 * two meet at the counter, so the positions in Equip rely on where Furnish puts it. Equip links
 * the barman's animations to a BarAnimation, which the base attaches to the stand.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>A long counter before a wall of lit bottles. Every stand brings its own barman.</summary>
internal sealed class BarRoom() : DepartmentRoom("bar", new(14, 11))
{
    private const float CounterHeight = Reach.CounterHeight;

    private static readonly Color Teal = Color.Hex(0x14808c);

    /// <summary>
    /// One mesh serves all the stands. The liquid is white and uses the first colour slot, so the
    /// material made by Tinted gives each stand its own drink colour.
    /// </summary>
    private static readonly Mesh Cocktail = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(Vector3.Zero, [new(0.13f, 0), new(0.025f, 0.04f), new(0.025f, 0.22f)], Palette.Chrome, 5);
        mesh.Cylinder(new(0, 0.2f, 0), 0.03f, 0.25f, new Paint(Color.White, 1.5f, ColorSlot.Color1), 6, 0.24f);
        mesh.Rod(new(0, 0.4f, 0), new(0.14f, 0.66f, 0), 0.025f, Palette.Cream, 3);
    });

    protected override RoomStyle Style { get; } = new(Teal, Palette.DarkWood, Palette.Amber, new("Sign_Bar"), new()
    {
        { Palette.Cyan, -0.4, -0.85, 0.4, -0.85 },
        { Palette.Cyan, 0, -0.85, 0, -0.15, 0.72, 0.6, -0.72, 0.6, 0, -0.15 },
        { Palette.Magenta, -0.3, 0.35, 0.3, 0.35 },
        { Palette.Lime, 0.1, 0.3, 0.45, 0.98 },
    });

    protected override StandRow Stands { get; } = new(5, 2.2f, 2.35f, 6.6f, Area.Of(-0.65f, 0.65f, -0.75f, 0.35f))
    {
        Bar = new(0, 2.95f, 2),
        Exit = new(1.15f, 0, -1),
    };

    protected override void Furnish(Stage stage)
    {
        stage.Planks(Floor, 0.8f, Color.Hex(0x9c5f3c));
        // The counter follows the depth of the stands, which keeps it 0.9 beyond the guests. Its
        // top then covers z from 0.45 to 1.35 as a stand sees it.
        stage.Put(Counter, 6.95f, Stands.Z + 0.9f);
        // Set against the back wall, so BackBar builds towards negative Z to come into the room.
        stage.Put(BackBar, 6.85f, Floor.Height);
        stage.Put(table => table.HighTable(Palette.Amber, Palette.Velvet), 0.95f, 1.7f, 90);
        stage.Emblem(new(6.9f, 2.7f), 1.9f, Style.Pictogram, Teal.Shade(0.7f), Palette.Gold.Shade(0.8f));
        stage.Put(sofa => sofa.Sofa(Palette.Velvet), 13.05f, 3.6f, 90, 0.9f);
        stage.Put(table => table.HighTable(Palette.Amber, Palette.Velvet), 10.6f, 1.5f, 90);
        stage.Put(Furniture.Plant, 13.2f, 1, 0, 0.8f);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var mesh = stage.Mesh;
        mesh.Stool(new(-0.95f, 0, 0.05f), Palette.Velvet);
        // The stool is outside the stand's own spot, so it needs a block of its own.
        stage.Block(Area.Of(-1.2f, -0.7f, -0.2f, 0.5f));
        // The mat lies one layer above the counter so that the two surfaces don't coincide. The
        // drink is later set down on it, at x = -0.35 and z = 0.72.
        mesh.Floor(Area.Of(-0.6f, 0.1f, 0.55f, 1), CounterHeight + Floors.Layer, Palette.Cream.Shade(0.7f));
        mesh.Tube([new(0.9f, 1, 1.1f), new(0.9f, 1.5f, 1.1f), new(0.9f, 1.45f, 0.85f)], 0.06f, Palette.Gold);
        mesh.Box(new(0.9f, 1.5f, 1.1f), new(0.1f, 0.26f, 0.1f), Paint.Lit(Decor.Brights[index]), taper: 1.5f);
        stage.Lamp(0, 0.6f, Palette.WarmLight, 2.8f, 0.45f);

        // At 1.85 the barman is behind the counter, whose far edge is at 1.35, and the half turn
        // makes him face the guest.
        var barman = stage.Node.AddChild(Staff.Barman(index));
        (barman.LocalPosition, barman.LocalRotation) = (new(0, 0, 1.85f), Rotations.Yaw(180));
        var drink = stage.Node.AddMoving(Cocktail, default, Tinted(Decor.Brights[index])).Node;
        // Hidden from the start, as the glass is created at the stand's origin, where the guest
        // is.
        drink.SetActive(false);

        var animation = new BarAnimation
        {
            barman = barman.Animations,
            drink = drink,
            rightHand = barman.RightHand,
            drinkPosition = stage.Mount(new(-0.35f, CounterHeight + Floors.Layer, 0.72f)),
        };
        // The binding needs the finished animation object, so it comes last. Taking the key from
        // nameof keeps it in line with the method if that is renamed.
        barman.Animations.Bind(nameof(BarAnimation.ServeDrink), animation.ServeDrink);
        return animation;
    }

    private static void Counter(Stage stage)
    {
        var mesh = stage.Mesh;
        // This box and the slab on it add up to 0.86 + 0.14 = 1. Things on the counter are placed
        // by CounterHeight instead, so the two have to be changed together.
        mesh.Box(new(0.25f, 0, 0.05f), new(12.9f, 0.86f, 0.7f), Paint.Grounded(Teal, 0.5f));
        mesh.Box(
            new(0.2f, 0.86f, 0), new(13.1f, 0.14f, 0.9f), Palette.Gold.Shade(0.8f), 0.04f, top: Color.Hex(0x3a2f5c));
        mesh.Panel(new(0.25f, 0.62f, -0.32f), 12.8f, 0.08f, Paint.Neon(Palette.Magenta));
        mesh.Rod(new(-6.2f, 0.18f, -0.42f), new(6.7f, 0.18f, -0.42f), 0.05f, Palette.Gold);
        stage.Shadow(Area.Centred(13, 0.9f));
        // Reaches far behind the counter, to 3.3, so that the barmen's side is closed along the
        // whole length.
        stage.Block(Area.Of(-6.95f, 6.95f, -0.45f, 3.3f));
    }

    private static void BackBar(Stage stage)
    {
        var (mesh, dice) = (stage.Mesh, stage.Dice);
        mesh.Box(new(0, 0, -0.4f), new(12.6f, 0.95f, 0.8f), Paint.Grounded(Palette.DarkWood), top: Palette.Wood);
        stage.Shadow(Area.Of(-6.3f, 6.3f, -0.8f, 0));
        // Bays 4.2 apart with frames 3.8 wide leave 0.4 between them, and three of them fill the
        // 12.6 of the cupboard below.
        foreach (var bay in (float[])[-4.2f, 0, 4.2f])
        {
            mesh.Frame(
                new(bay, 2, 0), 3.8f, 2.1f, Palette.DarkWood,
                new Paint(Color.Hex(0x3a1838), 1) { Foot = Color.Hex(0x8a3a48) });
            mesh.Box(new(bay, 1.95f, -0.28f), new(3.6f, 0.08f, 0.36f), Palette.DarkWood);
            mesh.Panel(new(bay, 1.99f, -0.47f), 3.6f, 0.06f, Paint.Neon(Palette.Amber, 2.5f));
            // Bottles stand on the cupboard at 0.95 and on the board, whose top is 1.95 + 0.08 =
            // 2.03. The tallest on the lower shelf reaches 1.8 and clears the board.
            foreach (var shelf in (float[])[0.95f, 2.03f])
            {
                foreach (var x in Area.Spread(3.4f, 0.56f))
                {
                    // The height is drawn before the colour, from dice the whole stage shares, so
                    // an extra draw here would change later picks too. A bottle of height 0.8 has
                    // its shoulder at 0.44 and its neck from 0.56.
                    var (height, glass) = (dice.Range(0.6f, 0.85f), dice.Pick(Decor.Brights));
                    mesh.Lathe(
                        new(bay + x, shelf, -0.3f),
                        [new(0.17f, 0), new(0.17f, height * 0.55f), new(0.06f, height * 0.7f), new(0.05f, height)],
                        new Paint(glass.Mix(Color.White, 0.4f), 1.7f) { Foot = glass }, 4);
                }
            }
        }
    }
}
