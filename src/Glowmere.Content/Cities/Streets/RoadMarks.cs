using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Streets;

/// <summary>Paint on the road. It catches a little light of its own, as road paint does.</summary>
internal static class RoadMarks
{
    public static readonly Paint White = new(Color.Hex(0xc9c8e0), 0.2f);
    public static readonly Paint Yellow = new(Color.Hex(0xe0ad3c), 0.3f);

    /// <summary>An arrow that points to +Z, before it is turned.</summary>
    public static void Arrow(this MeshBuilder mesh, float x, float z, float yaw)
    {
        using var turned = mesh.At(new Vector3(x, Ground.Marking, z), yaw);
        mesh.Floor(Area.Of(-0.16f, 0.16f, -1.2f, 0.2f), 0, White);
        mesh.Face([new(-0.6f, 0, 0.2f), new(0.6f, 0, 0.2f), new(0, 0, 1.3f)], Vector3.UnitY, White);
    }

    /// <summary>A crossing along X, round the origin.</summary>
    public static void Zebra(this MeshBuilder mesh, float length, float width)
    {
        foreach (var x in Area.Spread(length, 1.1f))
            mesh.Floor(new Rect(x - 0.3f, -width / 2, 0.6f, width), Ground.Marking, White);
    }

    /// <summary>A line along Z that keeps a stretch of road clear.</summary>
    public static void Zigzag(this MeshBuilder mesh, Vector2 centre, float length, float width)
    {
        var points = Area.Spread(length, 1.5f)
            .Select((z, i) => (centre + new Vector2((i % 2 - 0.5f) * width, z)).At(Ground.Marking));
        mesh.Stroke([.. points], 0.15f, Vector3.UnitY, Yellow);
    }
}
