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

        var stands = Enumerable.Range(0, Stands.Count).Select(index => AddStand(plot, index, data)).ToList();
        plot.Finish();

        // The first stand opens the room; each later one takes the place of its plan.
        foreach (var (index, stand) in stands.Index())
        {
            var replaced = index == 0
                ? site.Node
                : room.Node.AddFixed(PlannedStand.Model(stand.Node, Stands.Spot, Style.Neon), stand.Node.LocalPosition);
            stand.Node.Add(new ShowHideOnActivateStand { hideOnActivate = [replaced] });
        }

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

    private DepartmentStand AddStand(Stage plot, int index, DepartmentData data)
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
        return stand;
    }
}
