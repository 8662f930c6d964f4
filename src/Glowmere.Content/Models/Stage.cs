using Glowmere.Engine.Navigation;

namespace Glowmere.Content.Models;

/// <summary>
/// Where scenery is built: one mesh and the lamps, shadows and obstacles that go with it, all given from the same
/// movable origin. Its node stands at the world's origin.
/// </summary>
public sealed class Stage(Node node, Dice dice)
{
    private readonly List<Stage> parts = [];

    public Node Node => node;

    /// <summary>The city's own, so that it looks the same at every visit.</summary>
    public Dice Dice => dice;

    /// <summary>Nobody walks here, so nothing is an obstacle.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>The ground that takes light. Lamps and shadows that would reach over its edge are left out.</summary>
    public Rect? LitGround { get; init; }

    public MeshBuilder Mesh { get; } = new();

    public MeshBuilder.Scope At(float x, float z, float yaw = 0, float scale = 1) =>
        Mesh.At(new Vector3(x, 0, z), new Vector3(0, yaw, 0), new Vector3(scale));

    public MeshBuilder.Scope At(Vector2 point, float yaw = 0, float scale = 1) => At(point.X, point.Y, yaw, scale);

    /// <summary>Builds a model at a place.</summary>
    public void Put(Action<Stage> model, float x, float z, float yaw = 0, float scale = 1)
    {
        using (At(x, z, yaw, scale))
            model(this);
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Mesh.Placement);

    public bool Chance(float share) => dice.NextDouble() < share;

    public void Lamp(float x, float z, Color color, float radius, float strength = 1)
    {
        var centre = ToWorld(new Vector3(x, 0, z));
        if (IsLit(new Vector2(centre.X, centre.Z), radius))
            node.AddLamp(centre, color, radius, strength);
    }

    public void Shadow(Rect footprint)
    {
        var area = ToWorld(footprint);
        if (IsLit(area.Center, area.Size.Length()))
            node.AddShadow(area.Center.At(), area.Width, area.Height);
    }

    /// <summary>Guests walk round it.</summary>
    public void Block(Rect footprint)
    {
        if (!IsBackdrop)
            node.Add(new Obstacle(ToWorld(footprint)));
    }

    /// <summary>Something stands at the origin, in the way and with a shadow.</summary>
    public void Occupy(float width, float depth)
    {
        Shadow(Area.Centred(width, depth));
        Block(Area.Centred(width, depth));
    }

    /// <summary>A node for something that moves or is read, at a point and facing the stage's +Z.</summary>
    public Node Mount(Vector3 point) => node.AddChild(new Node
    {
        LocalPosition = ToWorld(point),
        LocalRotation = Rotations.Facing(Vector3.TransformNormal(Vector3.UnitZ, Mesh.Placement), Quaternion.Identity),
    });

    /// <summary>Lit lettering that faces -Z.</summary>
    public WorldText Write(string text, Vector3 centre, float size, Color color, float glow = 1.6f) =>
        Mount(centre).Attach(new WorldText { Text = text, Size = size, Color = color, Glow = glow });

    /// <summary>A stage with the present origin on a node of its own, for what is switched on and off.</summary>
    public Stage Part(string name)
    {
        var part = new Stage(node.AddChild(new Node(name)), dice);
        part.Mesh.At(Mesh.Placement);
        parts.Add(part);
        return part;
    }

    /// <summary>Turns what was built into meshes, with a last touch to every corner if one is given.</summary>
    public void Finish(Func<Vertex, Vertex>? retouch = null)
    {
        if (retouch is not null)
            Mesh.Retouch(retouch);
        if (Mesh.TriangleCount > 0)
            node.AddFixed(Mesh.Build());

        parts.ForEach(part => part.Finish(retouch));
    }

    private bool IsLit(Vector2 centre, float reach) => LitGround?.Grown(-reach - 1).Contains(centre) ?? true;

    private Rect ToWorld(Rect area)
    {
        var centre = ToWorld(area.Center.At());
        var size = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * area.Width, Mesh.Placement))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * area.Height, Mesh.Placement));
        return new Rect(centre.X - size.X / 2, centre.Z - size.Z / 2, size.X, size.Z);
    }
}
