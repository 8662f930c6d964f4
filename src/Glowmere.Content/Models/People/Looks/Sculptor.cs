namespace Glowmere.Content.Models.People.Looks;

/// <summary>The shapes that people are made of, at one of two levels of detail.</summary>
internal sealed class Sculptor(MeshBuilder mesh, bool near)
{
    /// <summary>Just in front of the flat front of the chest.</summary>
    private const float ChestFront = 0.197f;

    public MeshBuilder Mesh => mesh;

    public bool Near => near;

    public Bone Bone
    {
        set => mesh.Bone = (int)value;
    }

    public int Pick(int close, int distant) => near ? close : distant;

    /// <summary>Models the right side's part, and again mirrored; it is told what to add to a left bone.</summary>
    public void BothSides(Action<int> part)
    {
        using (mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1)))
            part(0);
        part(1);
    }

    /// <summary>A body of upright ovals, each given as half width, height and half depth, from the foot up.</summary>
    public void Trunk(Paint paint, params ReadOnlySpan<Vector3> ovals)
    {
        var circle = Polygons.Circle(Vector3.Zero, 1, Pick(8, 6));
        var rings = new Vector3[ovals.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var oval = ovals[i];
            rings[i] = Array.ConvertAll(circle, point => (point + Vector3.UnitY) * oval);
        }

        mesh.Loft(rings, paint, smooth: true);
    }

    /// <summary>A piece of an arm or a leg, as radii at heights above a joint, from the foot up.</summary>
    public void Limb(Vector3 joint, Paint paint, params ReadOnlySpan<Vector2> profile) =>
        mesh.Lathe(joint, profile, paint, Pick(6, 3));

    public void Ball(Vector3 centre, Vector3 radii, Paint paint) =>
        mesh.Egg(centre, radii, paint, Pick(6, 4), Pick(3, 2));

    /// <summary>A flat picture on the chest, of (x, height) points. A higher layer covers a lower one.</summary>
    public void OnChest(Paint paint, int layer, params ReadOnlySpan<Vector2> outline) =>
        mesh.Face(
            Array.ConvertAll(outline.ToArray(), point => new Vector3(point, ChestFront + 0.006f * layer)),
            Vector3.UnitZ, paint);

    /// <summary>A picture on the face, of points measured from its middle.</summary>
    public void OnFace(Paint paint, int layer, params ReadOnlySpan<Vector2> outline) =>
        mesh.Face(Array.ConvertAll(outline.ToArray(), point => FacePoint(point, layer)), Vector3.UnitZ, paint);

    private static Vector3 FacePoint(Vector2 point, int layer)
    {
        var share = point / new Vector2(Anatomy.SkullRadii.X, Anatomy.SkullRadii.Y);
        var depth = MathF.Sqrt(MathF.Max(0, 1 - share.LengthSquared())) * Anatomy.SkullRadii.Z;
        return Anatomy.Skull + new Vector3(point, depth + 0.005f * layer);
    }

    public static Vector2[] Oval(Vector2 centre, Vector2 radii, int sides) =>
        Array.ConvertAll(
            Polygons.Circle(Vector3.Zero, 1, sides), point => centre + new Vector2(point.X, point.Z) * radii);
}
