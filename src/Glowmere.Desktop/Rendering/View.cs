using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering;

/// <summary>What a camera sees in one frame.</summary>
internal readonly struct View
{
    /// <summary>With fewer pixels to a unit than this, distant meshes stand in.</summary>
    private const float DistantScale = 24;

    private static readonly Quaternion Angle = Rotations.Euler(Camera.ViewAngle);

    public static readonly Vector3 Right = Vector3.Transform(Vector3.UnitX, Angle);
    public static readonly Vector3 Up = Vector3.Transform(Vector3.UnitY, Angle);
    public static readonly Vector3 Forward = Vector3.Transform(Vector3.UnitZ, Angle);

    private readonly Vector2 centre;
    private readonly Vector2 reach;
    private readonly Vector2 screen;

    public View(Camera camera, Extent size)
    {
        var aspect = size.Width / (float)size.Height;
        ToClip = camera.View * camera.Projection(aspect);
        PixelsPerUnit = size.Height / (2 * camera.Size);
        screen = new Vector2(size.Width, size.Height);
        centre = Flatten(camera.Node.Position);
        reach = camera.IsOrthographic ? new Vector2(aspect, 1) * camera.Size : new Vector2(float.MaxValue);
    }

    public Matrix4x4 ToClip { get; }

    public float PixelsPerUnit { get; }

    public bool IsDistant => PixelsPerUnit < DistantScale;

    /// <summary>A point's place on the plane of the screen, in world units, wherever the camera stands.</summary>
    public static Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    /// <summary>Where a point is drawn, in pixels from the top left.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ToClip);
        return new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) * screen / 2;
    }

    public bool Sees(Vector3 point, float radius) => Sees(Flatten(point), new Vector2(radius));

    public bool Sees(Vector2 flatCentre, Vector2 flatReach) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(flatCentre - centre), reach + flatReach);

    public Mesh Pick(Mesh mesh) => IsDistant ? mesh.Distant ?? mesh : mesh;
}
