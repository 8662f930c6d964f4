namespace Glowmere.Engine.Graphics;

/// <summary>Looks along its node's forward axis. Screen points are pixels from the top left.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The one angle from which scenes are seen. Faces that it cannot see are never drawn.</summary>
    public static readonly Vector3 ViewAngle = new(38, 45, 0);

    /// <summary>An orthographic view reaches this far, behind the camera too, so that nothing tall is cut.</summary>
    private const float Reach = 400;
    private const float FieldOfView = 40 * MathF.PI / 180;

    public static Camera? Main => All is [var first, ..] ? first : null;

    /// <summary>The screen's width over its height.</summary>
    public static float Aspect => Screen.X / Screen.Y;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float Size { get; set; } = 25;

    public bool IsOrthographic { get; set; } = true;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    private static Vector2 Screen => Vector2.Max(Host.Current.Device.ScreenSize, Vector2.One);

    /// <summary>Depth runs from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * aspect, 2 * Size, -Reach, Reach)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView, aspect, 1, 2 * Reach);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var fromMiddle = (2 * screenPoint - Screen) / Screen.Y;
        var aside = Node.Right * fromMiddle.X - Node.Up * fromMiddle.Y;
        return IsOrthographic
            ? new Ray(Node.Position + aside * Size - Node.Forward * Reach, Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Node.Forward + aside * MathF.Tan(FieldOfView / 2)));
    }

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * Projection(Aspect));
        return new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) * Screen / 2;
    }
}
