namespace Glowmere.Engine.Physics;

/// <summary>
/// A level surface with a rim, on which the <see cref="RigidBody"/> children of its node slide and knock each other
/// about. It does no work while they all lie still.
/// </summary>
public sealed class Playfield(Rect area) : Component
{
    /// <summary>Short enough that the fastest ball cannot pass through a pin between two looks.</summary>
    private const float LongestSlice = 0.01f;

    private RigidBody[] bodies = [];

    /// <summary>The share of their closing speed with which two bodies part.</summary>
    public float Bounce { get; init; } = 0.9f;

    /// <summary>The same for a body and the rim.</summary>
    public float RimBounce { get; init; } = 0.75f;

    public bool IsAsleep { get; internal set; } = true;

    protected override void OnWake()
    {
        bodies = [.. Node.FindAll<RigidBody>()];
        foreach (var body in bodies)
            body.Field = this;
    }

    // Moved with the frame, not the fixed step, so that a fast ball never stutters.
    protected override void OnStep()
    {
        if (IsAsleep || Time.Delta <= 0)
            return;

        var slices = (int)MathF.Ceiling(Time.Delta / LongestSlice);
        for (var i = 0; i < slices; i++)
            Advance(Time.Delta / slices);

        IsAsleep = true;
        foreach (var body in bodies)
        {
            body.Show();
            IsAsleep &= !body.IsMoving;
        }
    }

    private void Advance(float seconds)
    {
        foreach (var body in bodies)
        {
            if (!body.IsMoving)
                continue;

            body.Advance(seconds);
            foreach (var other in bodies)
            {
                if (other != body && !other.IsKinematic)
                    body.Meet(other, Bounce);
            }

            body.StayWithin(area, RimBounce);
        }
    }
}
