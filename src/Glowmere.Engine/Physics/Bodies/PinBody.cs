namespace Glowmere.Engine.Physics;

/// <summary>
/// A body that stands until a blow knocks it over, then hops, spins and sweeps its neighbours along. Its node is the
/// middle of its belly, which is <paramref name="bellyHeight"/> above the field while it stands.
/// </summary>
public sealed class PinBody(float radius, float bellyHeight, float mass) : RigidBody(radius, mass)
{
    private const float TopplingBlow = 0.5f;
    private const float FallRate = 8;
    private const float Gravity = 22;
    private const float HopPerBlow = 0.35f;
    private const float HighestHop = 4;
    private const float SpinPerUnit = 3;

    /// <summary>Lying down, it reaches this much farther than its belly.</summary>
    private const float Sprawl = 0.6f;

    private const float Flat = MathF.PI / 2;

    private Vector2? fallsTowards;
    private float tilt;
    private float spin;
    private float height;
    private float rise;

    protected override float Radius => base.Radius * (1 + Sprawl * tilt / Flat);

    protected override bool IsTumbling => fallsTowards is not null && (tilt < Flat || height > 0);

    protected override void OnStruck(Vector2 change)
    {
        var blow = change.Length();
        if (fallsTowards is not null || blow < TopplingBlow)
            return;

        fallsTowards = change / blow;
        rise = MathF.Min(blow * HopPerBlow, HighestHop);
    }

    protected override void Tumble(float seconds)
    {
        if (fallsTowards is not { } direction)
            return;

        tilt = MathF.Min(Flat, tilt + FallRate * seconds);
        spin += float.CopySign(Velocity.Length() * SpinPerUnit * seconds, direction.X);
        rise -= Gravity * seconds;
        height = MathF.Max(0, height + rise * seconds);
    }

    protected override void Settle() => (fallsTowards, tilt, spin, height, rise) = (null, 0, 0, 0, 0);

    protected override void Place(Vector2 point)
    {
        var belly = float.Lerp(base.Radius, bellyHeight, MathF.Cos(tilt));
        Node.LocalPosition = new Vector3(point.X, belly + height, point.Y);
        if (fallsTowards is { } direction)
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, spin) * Tipped(direction, tilt);
    }
}
