namespace Glowmere.Engine.Input;

/// <summary>Two fingers on the scene, or the wheel standing in for them.</summary>
public sealed class Pinch
{
    /// <summary>The logarithm of the scale that one notch of the wheel makes.</summary>
    public const float ZoomPerNotch = 0.14f;

    private const float WheelSpeed = 18;
    private const float WheelPatience = 0.18f;

    private float owedByWheel;
    private float wheelTimeLeft;

    public event Action? Ended;

    public bool IsActive { get; private set; }

    /// <summary>The spread now over the spread in the last frame: above 1 when it grows.</summary>
    public float Scale { get; private set; } = 1;

    internal void TurnWheel(float notches)
    {
        owedByWheel += notches * ZoomPerNotch;
        wheelTimeLeft = WheelPatience;
    }

    internal void Advance(List<Finger> fingers, float seconds)
    {
        var wasActive = IsActive;
        IsActive = true;
        Scale = 1;

        if (PairOnScene(fingers) is var (a, b))
        {
            var before = Vector2.Distance(a.PreviousPosition, b.PreviousPosition);
            var now = Vector2.Distance(a.Position, b.Position);
            Scale = before >= 1 && now >= 1 ? now / before : 1;
        }
        else if (wheelTimeLeft > 0)
        {
            // Like fingers, the wheel spends its first frame arriving; then it pays its notches out smoothly.
            if (wasActive)
                PayOutWheel(seconds);
        }
        else
        {
            IsActive = false;
            owedByWheel = 0;
            if (wasActive)
                Guard.Run(Ended);
        }
    }

    private void PayOutWheel(float seconds)
    {
        var paid = owedByWheel * (1 - MathF.Exp(-WheelSpeed * seconds));
        owedByWheel -= paid;
        wheelTimeLeft -= seconds;
        Scale = MathF.Exp(paid);
    }

    private static (Finger, Finger)? PairOnScene(List<Finger> fingers)
    {
        Finger? first = null;
        foreach (var finger in fingers)
        {
            if (finger.StartedOverInterface)
                continue;
            if (first is not null)
                return (first, finger);
            first = finger;
        }

        return null;
    }
}
