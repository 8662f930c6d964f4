namespace Glowmere.Engine.Physics;

/// <summary>A round thing on a <see cref="Playfield"/>. Seen from above it is a disc, and it collides as one.</summary>
public abstract class RigidBody(float radius, float mass) : Component
{
    private Vector2 position;
    private bool displaced;

    /// <summary>The units a second that it loses in a second.</summary>
    public required float Friction { get; init; }

    /// <summary>The scene holds it, and nothing touches it. Let go, it starts at rest where its node is.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Velocity = Vector2.Zero;
            position = new Vector2(Node.LocalPosition.X, Node.LocalPosition.Z);
            displaced = false;
            Settle();
        }
    } = true;

    public bool IsMoving => Velocity != Vector2.Zero || IsTumbling;

    internal Playfield? Field { get; set; }

    /// <summary>Along the field's X and Z.</summary>
    protected Vector2 Velocity { get; private set; }

    protected virtual float Radius => radius;

    protected virtual bool IsTumbling => false;

    private float Mass => mass;

    /// <summary>Pushes it with a force, given in the world, for the length of one fixed step.</summary>
    public void AddForce(Vector3 force)
    {
        if (IsKinematic || Field is null)
            return;

        var local = Vector3.Transform(force, Quaternion.Conjugate(Field.Node.Rotation));
        Push(new Vector2(local.X, local.Z) * Time.FixedDelta);
        Field.IsAsleep = false;
    }

    /// <summary>The same for a force along its own axes.</summary>
    public void AddRelativeForce(Vector3 force) => AddForce(Vector3.Transform(force, Node.Rotation));

    internal void Advance(float seconds)
    {
        var speed = Velocity.Length();
        Velocity = speed > Friction * seconds ? Velocity * (1 - Friction * seconds / speed) : Vector2.Zero;
        position += Velocity * seconds;
        displaced = true;
        Tumble(seconds);
    }

    internal void Meet(RigidBody other, float bounce)
    {
        var apart = other.position - position;
        var reach = Radius + other.Radius;
        if (apart.LengthSquared() >= reach * reach)
            return;

        var distance = apart.Length();
        var normal = distance > 0 ? apart / distance : Vector2.UnitX;
        var share = other.Mass / (Mass + other.Mass);
        position -= normal * ((reach - distance) * share);
        other.position += normal * ((reach - distance) * (1 - share));
        other.displaced = true;

        var closing = Vector2.Dot(Velocity - other.Velocity, normal);
        if (closing <= 0)
            return;

        var impulse = normal * (closing * (1 + bounce) * Mass * share);
        Push(-impulse);
        other.Push(impulse);
    }

    internal void StayWithin(Rect area, float bounce)
    {
        var inside = Vector2.Clamp(position, area.Min + new Vector2(Radius), area.Max - new Vector2(Radius));
        var outward = (position - inside) * Velocity;
        Velocity *= new Vector2(outward.X > 0 ? -bounce : 1, outward.Y > 0 ? -bounce : 1);
        position = inside;
    }

    internal void Show()
    {
        if (displaced)
            Place(position);
        displaced = false;
    }

    /// <summary>Puts the node over a point of the field.</summary>
    protected abstract void Place(Vector2 point);

    /// <summary>Its velocity has changed by this much at a blow.</summary>
    protected virtual void OnStruck(Vector2 change) { }

    protected virtual void Tumble(float seconds) { }

    /// <summary>Forgets any tumble.</summary>
    protected virtual void Settle() { }

    /// <summary>The turn that tips the top over towards a direction of the field.</summary>
    protected static Quaternion Tipped(Vector2 direction, float radians) =>
        Quaternion.CreateFromAxisAngle(new Vector3(direction.Y, 0, -direction.X), radians);

    private void Push(Vector2 impulse)
    {
        Velocity += impulse / mass;
        OnStruck(impulse / mass);
    }
}
