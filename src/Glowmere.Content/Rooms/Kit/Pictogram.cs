using System.Collections;
using Glowmere.Content.Models;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>A picture in coloured tubes, within -1 to 1 each way.</summary>
public sealed class Pictogram : IEnumerable
{
    /// <summary>Each tube lies this far in front of the last, so that crossings never flicker.</summary>
    private const float Layer = 0.006f;

    private readonly List<(Color Color, Vector2[] Points)> tubes = [];

    public static Vector2[] Circle(float x, float y, float radius, int sides = 10)
    {
        var ring = Polygons.Circle(new Vector3(x, 0, y), radius, sides).Select(point => new Vector2(point.X, point.Z));
        return [.. ring, ring.First()];
    }

    public void Add(Color color, Vector2[] points) => tubes.Add((color, points));

    /// <summary>A tube through x, y, x, y and so on.</summary>
    public void Add(Color color, params double[] path) =>
        Add(color, [.. path.Chunk(2).Select(pair => new Vector2((float)pair[0], (float)pair[1]))]);

    /// <summary>Draws it facing -Z, as neon unless it is given one paint for all tubes.</summary>
    public void Draw(MeshBuilder mesh, Vector3 centre, float radius, Paint? paint = null)
    {
        for (var i = 0; i < tubes.Count; i++)
        {
            using (mesh.At(centre - Vector3.UnitZ * (i * Layer)))
                mesh.NeonFigure(tubes[i].Points, radius, paint ?? Paint.Neon(tubes[i].Color, 2.8f));
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => tubes.GetEnumerator();
}
