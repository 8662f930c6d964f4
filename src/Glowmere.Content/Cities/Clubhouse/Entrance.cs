/*
 * Builds the front of the club where guests queue: a row of desks, the marquee over them, a
 * counter board and the Cashier component that holds the stands. Build works from the middle of
 * the gate and calls Desk once for each place in the row. Every desk is built in two versions,
 * open and closed, and a component on its stand is given both to switch between. The constants for
 * the queue tie the ropes, carpet, waiting places and counter together, so a change to one moves
 * them all.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Interface.Signs;

namespace Glowmere.Content.Cities.Clubhouse;

/// <summary>The row of desks under the club's name, each with its bouncer, carpet and rope line.</summary>
/// <remarks>A desk's origin is the middle of its gate, and its queue runs from there towards -Z.</remarks>
internal sealed class Entrance(CityPlan plan, GameAssets assets)
{
    private const float Span = CityPlan.Desks * CityPlan.DeskWidth;
    private const float GateWidth = 2.1f;
    private const int QueuePlaces = 5;
    private const float QueueHead = -3.9f;
    /// <summary>
    /// One pitch beyond the last place: places 0 to 4 hold guests, and QueuePlace(5), where they
    /// join, falls exactly here.
    /// </summary>
    private const float QueueEnd = QueueHead - QueuePlaces * StandRow.QueuePitch;

    /// <summary>
    /// Between the gate and the head of the queue, 1.7 before the first guest.
    /// </summary>
    private static readonly Vector3 Slot = new(0, 0, -2.2f);
    private static readonly Color Carpet = Color.Hex(0xd81f45);

    private readonly CityColors colors = plan.Colors;

    /// <summary>
    /// In world coordinates and 1 deep, reaching from the gate line towards the street. The club
    /// passes it to the shell as a doorway.
    /// </summary>
    public Rect Doorway => new(plan.Gate.X, plan.Gate.Y - 1, Span, 1);

    public void Build(Stage stage)
    {
        var entrance = stage.Part("Entrance");
        // This placement lasts to the end of the method, so what is put or mounted on the entrance
        // counts from the middle of the gate. The forecourt and Doorway are world areas and don't.
        using var middle = entrance.At(plan.Gate.X + Span / 2, plan.Gate.Y);
        var desks = new List<CashierStand>();
        foreach (var x in Area.Spread(Span, CityPlan.DeskWidth))
        {
            // The count is read before the desk is added, so desks are numbered from 0 in the
            // order of the row.
            using (entrance.At(x - 0.4f, 0))
                desks.Add(Desk(entrance, desks.Count));
        }

        // Moved back by half a wall, to stand in the middle of its thickness.
        using (entrance.At(0, -Shell.Thickness / 2))
            Marquee.Build(entrance, colors, Span);

        entrance.Put(Counter, Span / 2 - 1.2f, QueueEnd - 2.6f);

        var forecourt = plan.Forecourt;
        entrance.Node.Add(new LitArea(forecourt, colors.Ambient.Mix(colors.Indoors, 0.7f)));
        entrance.Node.Add(new BoxCollider(Bounds.Between(forecourt.Min.At(), forecourt.Max.At(2.4f)), Layers.Touch));
        entrance.Node.Add(new BoxCollider(Bounds.Between(Doorway.Min.At(), Doorway.Max.At(Marquee.Top)), Layers.Touch));
        entrance.Node.Add(new Cashier
        {
            CashierData = assets.Cashiers,
            allCashierStands = desks,
            localCashierEntryPoint = entrance.ToWorld(new Vector3(0, 0, QueueEnd - 1.3f)),
            tutorialPointLock = entrance.Mount(new Vector3(-2, 0, -3)),
            tutorialPointCone = entrance.Mount(new Vector3(-2.4f, 2, -4)),
        });
    }

    private CashierStand Desk(Stage entrance, int number)
    {
        // The partition is as wide as a desk's width less the gate and stands half a desk's width
        // aside, so it fills the space from the edge of this gate to the edge of the next.
        entrance.Put(Partition, CityPlan.DeskWidth / 2, -Shell.Thickness / 2);
        var desk = entrance.Part("Desk");
        // Whatever should come and go with the hiring of the desk belongs on one of these two
        // parts; what is on neither stays.
        var (open, closed) = (desk.Part("Open"), desk.Part("Closed"));
        Furnish(open);
        Rope(closed, new Vector3(-GateWidth / 2, 0, -1), new Vector3(GateWidth / 2, 0, -1), 1);
        closed.Mesh.Floor(Area.Of(-0.8f, 0.8f, QueueEnd, 0), Ground.Marking, colors.Pavement.Color.Shade(0.72f));
        // A desk starts closed, so only the rope and the plain floor show at first.
        open.Node.ActiveSelf = false;

        // Mounted on the open part, so the bouncer appears along with the carpet and ropes.
        var bouncer = open.Mount(Slot with { X = 1.95f }).AddChild(Staff.Bouncer(number));
        bouncer.LocalEuler = new Vector3(0, -110, 0);
        // Centred on the bouncer, who stands at x 1.95: it reaches from 1.6 to 2.3, and 0.4 before
        // and behind.
        open.Block(new Rect(1.6f, Slot.Z - 0.4f, 0.7f, 0.8f));
        // On the desk's own node and not on the open part, which is inactive to begin with. The
        // stand below gets its two methods as start and stop events.
        var animation = desk.Node.Attach(new BouncerAnimation { animator = bouncer.Animator });

        var node = desk.Mount(Vector3.Zero);
        node.Add(new ShowHideOnActivateStand { showOnActivate = [open.Node], hideOnActivate = [closed.Node] });
        return node.Attach(new CashierStand
        {
            stats = assets.Stats,
            localSlotPosition = Slot,
            localExitPosition = new Vector3(0, 0, 1.6f),
            progressBar = node.AddProgressBar(Slot with { Y = 3 }),
            waitingQueue = node.Attach(new WaitingQueue
            {
                localPositionList = [.. Enumerable.Range(0, QueuePlaces).Select(QueuePlace)],
                localEntrancePosition = QueuePlace(QueuePlaces),
                localLookPosition = Vector3.UnitZ * 4,
            }),
            startEvent = animation.PlayAnimation,
            stopEvent = animation.StopAnimation,
        });
    }

    /// <summary>
    /// Counts from the gate outwards, towards -Z, so a higher place is further back.
    /// </summary>
    private static Vector3 QueuePlace(int place) => Vector3.UnitZ * (QueueHead - place * StandRow.QueuePitch);

    private void Furnish(Stage desk)
    {
        var mesh = desk.Mesh;
        // The gold is 0.12 larger than the carpet on every side and lies one Marking lower, so it
        // shows as a border.
        mesh.Floor(Area.Of(-0.95f, 0.95f, QueueEnd - 0.2f, 1.6f), Ground.Marking, Palette.Gold);
        mesh.Floor(Area.Of(-0.83f, 0.83f, QueueEnd - 0.08f, 1.48f), 2 * Ground.Marking, Carpet);
        foreach (var x in (float[])[-1.05f, 1.05f])
            Rope(desk, new Vector3(x, 0, QueueEnd + 1), new Vector3(x, 0, QueueHead + 0.3f), 2);

        // Lasts to the end of the method: the box, the space it occupies and the lamp are all
        // placed from the podium.
        using var podium = desk.At(1.1f, Slot.Z + 0.3f);
        mesh.Box(Vector3.Zero, new(0.45f, 1, 0.8f), Paint.Grounded(Palette.Ink), taper: 1.2f);
        mesh.Box(new(0, 1, 0), new(0.65f, 0.1f, 1.1f), Paint.Neon(colors.SecondNeon, 1.5f), top: Palette.Cream);
        desk.Occupy(0.5f, 0.9f);
        desk.Lamp(-0.5f, -1, Palette.WarmLight, 4.5f, 0.45f);
    }

    /// <summary>A board at the end of the ropes that counts everyone who was ever let in.</summary>
    private void Counter(Stage stage)
    {
        const float front = -0.24f;
        stage.Mesh.Box(Vector3.Zero, new(1.4f, 0.7f, 0.5f), Paint.Grounded(colors.Trim), taper: 0.6f);
        stage.Mesh.Box(new(0, 0.7f, 0), new(2.6f, 1.8f, 0.4f), Palette.Night, top: colors.Trim);
        using (stage.Mesh.At(new Vector3(0, 1.6f, front)))
            stage.Mesh.NeonFrame(new Vector2(2.5f, 1.7f), Paint.Neon(colors.SecondNeon, 1.6f));
        stage.Write(new Term("Sign_Clubbers").Text, new Vector3(0, 2.05f, front), 0.55f, Palette.Cream, 1);
        // Left empty here and handed to ClubbersCount, which gets the stats to go with it.
        var count = stage.Write("", new Vector3(0, 1.35f, front), 0.95f, colors.SecondNeon);
        stage.Node.Add(new ClubbersCount { stats = assets.Stats, text = count });
        stage.Occupy(1.6f, 0.5f);
    }

    /// <summary>The low wall between one gate and the next, padded in velvet.</summary>
    private void Partition(Stage stage)
    {
        const float width = CityPlan.DeskWidth - GateWidth;
        stage.Mesh.Box(Vector3.Zero, new(width, 0.8f, 0.7f), Paint.Grounded(colors.Wall), top: colors.Trim);
        stage.Mesh.Box(new(0, 0.8f, 0), new(width - 0.2f, 0.3f, 0.55f), Palette.Velvet, bevel: 0.12f);
        stage.Occupy(width, 0.7f);
    }

    private static void Rope(Stage stage, Vector3 from, Vector3 to, int spans)
    {
        // No sag is asked for here, so the posts stand in a straight line; the velvet between them
        // hangs by 0.32.
        var posts = StreetProps.Sag(from, to, 0, spans);
        for (var i = 0; i < posts.Length; i++)
        {
            stage.Mesh.Lathe(
                posts[i], [new(0.22f, 0), new(0.06f, 0.15f), new(0.06f, 0.9f), new(0.15f, 1.02f), new(0, 1.16f)],
                new Paint(Palette.Gold, 0.35f), 4);
            // Each post is joined to the one before it, so the first has no rope of its own.
            if (i > 0)
                stage.Mesh.Tube(
                    StreetProps.Sag(posts[i - 1] with { Y = 0.9f }, posts[i] with { Y = 0.9f }, 0.32f, 4), 0.08f,
                    Palette.Velvet, 3);
        }

        // A gate's rope comes down when its desk is hired; those along the queue stay.
        if (spans > 1)
            stage.Block(Rect.Between(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z)).Grown(0.08f));
    }
}
