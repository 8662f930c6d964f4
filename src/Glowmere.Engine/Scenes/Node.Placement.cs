using System.Runtime.CompilerServices;

namespace Glowmere.Engine.Scenes;

// Space is left-handed: X right, Y up, Z forward.
public partial class Node
{
    private Matrix4x4 localToWorld;
    private Quaternion rotation;

    /// <summary>Whether the matrix and the rotation in the world are to be worked out again.</summary>
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees; see <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved)
                Place();
            return ref localToWorld;
        }
    }

    public Vector3 Position
    {
        get => Carrier?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Carrier?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (moved)
                Place();
            return rotation;
        }
        set => LocalRotation = Carrier is { } carrier ? Quaternion.Conjugate(carrier.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    // A scene's root carries nothing, as if it stood at the origin: that spares everything that walks or drives a
    // matrix product.
    private Node? Carrier => Parent is { isSceneRoot: false } ? Parent : null;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the node's own up axis.</summary>
    public void Turn(float degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Yaw(degrees));

    /// <summary>Points the forward axis at a point; the node's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position, Rotation);

    /// <summary>Changes the parent and stays where it is in the world.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.Add(this);
        (Position, Rotation) = (position, rotation);
    }

    private void Place()
    {
        var local = Rotations.Compose(LocalPosition, LocalRotation, LocalScale);
        (localToWorld, rotation) = Carrier is { } carrier
            ? (local * carrier.LocalToWorld, carrier.Rotation * LocalRotation)
            : (local, LocalRotation);
        moved = false;
    }

    // A child's placement is only ever fresh when its parent's is, so a stale node has no fresh descendants.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MarkMoved()
    {
        if (!moved)
            MarkTreeMoved();
    }

    private void MarkTreeMoved()
    {
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
