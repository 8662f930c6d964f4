/*
 * Assembles the office under one node: the shell and furniture first, then the touch areas, two
 * managers and the Office component that ties them together. Build searches the club for
 * departments and check areas and stores the results as fixed lists, so a room added afterwards is
 * missing from them. The manager's spot is shared by his floor area, both figures and the fog.
 * Hire runs once per manager, and both receive the same office area.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Particles;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Vending;

namespace Glowmere.Content.Rooms.Management;

/// <summary>The manager's office. It looks after the departments that it finds, so it is built last.</summary>
public sealed class OfficeRoom(Node club) : Room
{
    private const float StrollSpeed = 2;

    /// <summary>
    /// In room coordinates, on the rug and in front of the desk. The rug, lamp and mark have their
    /// own numbers and do not follow a change here.
    /// </summary>
    private static readonly Vector3 ManagersSpot = new(4.5f, 0, 2);

    /// <summary>
    /// The numbers are x, y pairs, one tube per line. An odd count would fail when the pairs are
    /// read. The first tube repeats its first point because a tube does not close by itself, and
    /// later tubes lie in front of earlier ones.
    /// </summary>
    private static readonly RoomStyle Style =
        new(Color.Hex(0x27508f), Palette.DarkWood, Palette.Gold, new("Sign_Office"), new()
        {
            { Palette.Gold, -0.8, -0.6, 0.8, -0.6, 0.8, 0.4, -0.8, 0.4, -0.8, -0.6 },
            { Palette.Gold, -0.3, 0.4, -0.3, 0.75, 0.3, 0.75, 0.3, 0.4 },
            { Palette.Cyan, -0.6, 0, 0.6, 0 },
        });

    private static readonly ParticleEffect Hearts = new()
    {
        Sprite = new Sprite("heart"),
        Colors = [Palette.Magenta, Palette.Red, Color.Hex(0xff9ed0)],
        Life = (1.2f, 1.7f),
        Size = (0.6f, 1.1f),
        Velocity = new(0, 1.5f, 0),
        Scatter = new(0.45f, 0.2f, 0.45f),
    };

    public override Vector2 Size => new(9, 8);

    public override Node Build(GameAssets assets)
    {
        var office = new Node("Office");
        Furnish(office);

        // A flat area round the manager's spot. Its null department marks it as the office's own,
        // and Hire relies on that to leave it out of the areas taken from departments.
        var floor = office.AddPart(new BoxCollider(new Bounds(default, new(4, 0, 1.6f))), ManagersSpot);
        var officeArea = floor.Node.Attach(new ManagerCheckArea { department = null, boxCollider = floor });
        // Departments that the club's rooms really contain. Filtering the assets' list by this
        // set, rather than using the set itself, keeps the assets' order.
        var here = club.FindAll<Department>().Select(department => department.DepartmentData).ToHashSet();

        // Low at the front, so that a click meant for the manager is not caught by the room he stands in.
        var half = (Size / 2).At();
        // The point is the middle of the room, so the boxes run from -half to half. For 9 by 8 the
        // first covers the whole floor up to 0.3, and the second rises to 5.5 over the rear half,
        // Z 4 to 8 in the room. The manager at Z = 2 is in front of it.
        var heart = office.AddPoint("Office", half);
        heart.Add(new BoxCollider(Bounds.Between(-half, half with { Y = 0.3f }), Layers.Touch));
        heart.Add(new BoxCollider(Bounds.Between(-half with { Z = 0 }, half with { Y = 5.5f }), Layers.Touch));
        heart.Add(new Office
        {
            departments = [.. assets.Departments.Where(here.Contains)],
            exlamationMark = Mark(office),
            managerIAP = assets.Products.ClubManager,
            stdManager = Hire(office, assets, officeArea, special: false),
            specialManager = Hire(office, assets, officeArea, special: true),
            boughtFog = office.AddPart(new ParticleEmitter(Puffs.Fog), ManagersSpot + Vector3.UnitY),
        });
        return office;
    }

    /// <summary>
    /// Returns the node rather than the sprite, so the Office component holds sprite and animation
    /// together. The point hangs at 4.2, over the desk.
    /// </summary>
    private static Node Mark(Node office)
    {
        var mark = office.AddPoint("Mark", new(4.5f, 4.2f, 3.6f));
        mark.AddPart(new WorldSprite(new Sprite("office-mark"), 2.4f));
        mark.Add(new VendingMoneyAnimation
        {
            positionTo = new(0, 0.5f, 0),
            scaleTo = new(0.12f),
            time = 0.45f,
            ease = Ease.InOutSine,
        });
        return mark;
    }

    /// <summary>
    /// Makes one manager with his figure, agent and hearts. It is called for both kinds, who stand
    /// on the same spot, and the special one starts inactive so that they are not seen inside each
    /// other.
    /// </summary>
    private Manager Hire(Node office, GameAssets assets, ManagerCheckArea officeArea, bool special)
    {
        var figure = office.AddChild(Staff.Manager(special));
        (figure.LocalPosition, figure.LocalRotation, figure.ActiveSelf) = (ManagersSpot, Rotations.Yaw(200), !special);
        figure.Add(new SphereCollider(1.2f, Layers.Touch, 1.4f));
        return figure.Attach(new Manager
        {
            animator = figure.Animator,
            navMeshAgent = figure.Attach(new NavAgent { Speed = StrollSpeed }),
            personAnimations = figure.Animations,
            managerCheckAreas = [.. club.FindAll<ManagerCheckArea>().Where(area => area.department is not null)],
            officeArea = officeArea,
            hearhStreamparticles = figure.AddPart(new ParticleEmitter(Hearts) { Rate = 3 }, new(0, 2.5f, 0)),
            stats = assets.Stats,
        });
    }

    /// <summary>
    /// Draws into one stage, from the shell to the furniture, and calls Finish once the last piece
    /// is in. The rug starts at Z = 0.9, clear of the shell's front strips, which share its height.
    /// </summary>
    private void Furnish(Node office)
    {
        var stage = new Stage(office, new Dice(1));
        RoomShell.Enclose(stage, Size);
        RoomShell.Build(stage, Size, Style);
        stage.Planks(RoomShell.Inside(Size), 0.7f, Color.Hex(0xa9713f));
        stage.Rug(Area.Of(2, 7, 0.9f, 3.3f), Color.Hex(0x1f6f8f), Palette.Gold);
        stage.Lamp(4.5f, 4, Palette.WarmLight, 5, 0.55f);

        Stand(OfficeFurniture.Desk, 4.6f, 4.8f, 3.6f, 1.4f);
        Stand(OfficeFurniture.Chair, 4.6f, 6.2f, 1.1f, 1.1f);
        Stand(OfficeFurniture.Safe, 7.7f, 6.9f, 1.6f, 1.3f);
        Stand(OfficeFurniture.Shelves, 1.9f, 7.3f, 2.8f, 0.6f);
        Stand(OfficeFurniture.PlanBoard, 7.6f, 3.9f, 1.6f, 0.6f, yaw: 55);
        stage.Put(plant => plant.Plant(), 1, 4.6f);
        stage.Finish();

        // Draws a piece at its place and reserves its ground in the same scope, so the footprint
        // turns with the model, as for the plan board at 55 degrees. Leaving the scope returns the
        // stage to the room's origin for the next piece. Width and depth are given by hand and
        // must follow a change to the model.
        void Stand(Action<MeshBuilder> piece, float x, float z, float width, float depth, float yaw = 0)
        {
            using var _ = stage.At(x, z, yaw);
            piece(stage.Mesh);
            stage.Occupy(width, depth);
        }
    }
}
