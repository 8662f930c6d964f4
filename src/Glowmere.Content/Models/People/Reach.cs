namespace Glowmere.Content.Models.People;

/// <summary>Where people expect things to be. The person stands at the origin and faces +Z.</summary>
public static class Reach
{
    /// <summary>The top of a bar, a DJ's desk or a machine's controls.</summary>
    public const float CounterHeight = 1;

    public const float SeatHeight = 0.45f;
    public const float BowlingBallRadius = 0.22f;

    public static readonly Vector3 Seat = new(0, SeatHeight, -0.45f);
    public static readonly Vector3 Drink = new(0.2f, 1.15f, 0.6f);
    public static readonly Vector3 BallRelease = new(0.45f, 0.26f, 0.7f);
    public static readonly Vector3 Dartboard = new(0, 1.7f, 3);
    public static readonly Vector3 CueBall = new(0, 0.95f, 1.5f);
    public static readonly Vector3 Joystick = new(-0.2f, 1.15f, 0.55f);
    public static readonly Vector3 Buttons = new(0.2f, 1.03f, 0.55f);
    public static readonly Vector3 FlipperButton = new(0.45f, 0.95f, 0.55f);
    public static readonly Vector3 PunchBag = new(0, 1.5f, 1.05f);
    public static readonly Vector3 LeverUp = new(0.6f, 1.5f, 0.5f);
    public static readonly Vector3 LeverDown = new(0.6f, 1.05f, 0.35f);
    public static readonly Vector3 Wheel = new(0, 1, 0.3f);
    public static readonly Vector3 Pole = new(0, 0, 0.55f);
    public static readonly Vector3 Platter = new(0.45f, 1.05f, 0.6f);
}
