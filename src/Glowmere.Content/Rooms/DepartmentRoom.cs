using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Signs;

namespace Glowmere.Content.Rooms;

/// <summary>
/// What the rooms of all departments and restrooms have in common: a shell, a building site, and a row of stands with
/// their queues. A room says how it looks and what stands at each stand.
/// </summary>
internal abstract class DepartmentRoom(string saveName, Vector2 size) : Room
{
    private const float TapHeight = 1.6f;

    /// <summary>Guests and the manager come in at the middle, which leaves the corners for clutter.</summary>
    private const float DoorwayWidth = 4;

    public string SaveName => saveName;

    public override Vector2 Size => size;

    protected Rect Floor => RoomShell.Inside(size);

    protected abstract RoomStyle Style { get; }

    protected abstract StandRow Stands { get; }

    public override Node Build(GameAssets assets)
    {
        var (root, data, middle) = (new Node(saveName), assets.Department(saveName), (size / 2).At());
        var dice = new Dice(saveName.Sum(letter => letter));
        var plot = new Stage(root, dice);
        RoomShell.Enclose(plot, size);

        var site = plot.Part("Building site");
        BuildingSite.Build(site, size, Style);
        var room = plot.Part("Room");
        RoomShell.Build(room, size, Style);
        Furnish(room);

        var stands = Enumerable.Range(0, Stands.Count)
            .Select(index => AddStand(plot, index, data, [MarkSpot(room, index), index == 0 ? site.Node : null]))
            .ToList();
        plot.Finish();

        var doorway = new Bounds(
            new(size.X / 2, 0, MathF.Max(0.9f, Stands.Z + Stands.QueueEntrance.Z - 1.6f)),
            new(DoorwayWidth, 0, 1.4f));

        // The camera locks on the department itself, so it stands in the middle of its room.
        var heart = root.AddPoint(saveName, middle);
        heart.Add(new BoxCollider(new Bounds(Vector3.UnitY * TapHeight / 2, size.At(TapHeight)), Layers.Touch));
        heart.Add(new Department
        {
            activeDepartment = assets.ActiveDepartment,
            departmentData = data,
            allDepartmentStands = stands,
            TutorialConePoint = heart.AddPoint("Cone", Vector3.UnitY * TapHeight),
            localEntryBounds = doorway.MovedBy(-middle),
            room = room.Node,
            fireworksPosition = heart,
        });

        heart.Add(new OpeningSparks { department = data });
        root.Add(new PlusController { department = data, plus = root.AddChild(BuildMarker.Build(middle)) });

        var lookout = root.AddPoint("Manager's lookout", doorway.Center with { Z = 0.9f });
        lookout.Add(new ManagerCheckArea
        {
            department = data,
            boxCollider = lookout.Attach(new BoxCollider(doorway with { Center = default })),
        });
        return root;
    }

    /// <summary>A material whose first colour is given.</summary>
    protected static Material Tinted(Color color, Shader shader = Shader.Standard) =>
        new Material(shader).Set(ShaderProperty.Colors[0], color);

    /// <summary>Lays the floor, and adds all that is there from the first stand on.</summary>
    protected abstract void Furnish(Stage stage);

    /// <summary>Builds one stand round a guest at the origin, and answers what happens there.</summary>
    protected abstract DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data);

    private DepartmentStand AddStand(Stage plot, int index, DepartmentData data, Node?[] replaced)
    {
        var stage = plot.Part($"Stand {index + 1}");
        var node = stage.Node;
        node.LocalPosition = Stands.Slot(index);
        var animation = Equip(stage, index, data);
        var stand = node.Attach(new DepartmentStand
        {
            progressBar = node.AddProgressBar(Stands.Bar),
            waitingQueue = node.AddPart(new WaitingQueue
            {
                localPositionList = [.. Enumerable.Range(0, Stands.QueuePlaces).Select(Stands.QueuePlace)],
                localEntrancePosition = Stands.QueueEntrance,
                localLookPosition = Vector3.Zero,
            }),
            localSlotPosition = Vector3.Zero,
            localExitPosition = Stands.Exit,
            animation = animation,
            useLookatPosition = true,
            localLookatPosition = Stands.Facing * 10,
        });
        node.Add(animation);
        node.Add(new ShowHideOnActivateStand { hideOnActivate = replaced });
        return stand;
    }

    /// <summary>Corner marks and a plus on the floor, where a stand is yet to come.</summary>
    private Node MarkSpot(Stage room, int index)
    {
        const float Arm = 0.4f;
        var spot = room.Part($"Spot {index + 1}");
        var (mesh, half, chalk) = (spot.Mesh, Stands.Spot.Size / 2, new Paint(Palette.Cream.Shade(0.85f), 0.6f));
        using var placed = mesh.At(Stands.Slot(index) + Stands.Spot.Center.At(5 * Floors.Layer));
        mesh.Floor(Area.Centred(2 * half.X, 2 * half.Y), -Floors.Layer, Palette.Ink.Mix(Style.Wall, 0.25f));
        foreach (var corner in Polygons.Oblong(Vector3.Zero, half))
        {
            var inward = -Vector3.CopySign(new Vector3(Arm), corner);
            mesh.Stroke(
                [corner + inward * Vector3.UnitX, corner, corner + inward * Vector3.UnitZ], 0.1f, Vector3.UnitY, chalk);
        }

        mesh.Floor(Area.Centred(0.7f, 0.16f), 0, chalk);
        mesh.Floor(Area.Centred(0.16f, 0.7f), 0.005f, chalk);
        return spot.Node;
    }
}
