using Glowmere.Content.Animations.Posing;
using Glowmere.Engine.Animation;
using static Glowmere.Content.Animations.Posing.Moves;
using static Glowmere.Engine.Animation.Keys;

namespace Glowmere.Content.Animations.People;

/// <summary>A way of walking. A planted foot goes back exactly as fast as the body goes forward.</summary>
/// <param name="Speed">Units a second at which the clip runs as written.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Contact">The share of that time for which a foot is planted.</param>
/// <param name="Spring">From 0, an amble, to 1, a trot with the arms pumping.</param>
internal sealed record Gait(string Name, float Speed, float Seconds, float Contact, float Spring)
{
    /// <summary>Guests cover more than their own height in a second, which on these legs is a trot.</summary>
    public static readonly Gait Trot = new("walk", 3.6f, 0.5f, 0.33f, 1);

    public static readonly Gait Stroll = new("stroll", 2, 0.64f, 0.5f, 0);

    public Clip Clip => Cycle(Name, Seconds, At);

    private Stance At(float phase)
    {
        var swing = Wave(phase, 1, 0.25f);
        var midStance = Wave(phase - Contact / 2, 2, 0.25f);
        var sway = Wave(phase - Contact / 2, 1, 0.25f);
        var height = float.Lerp(-0.045f + 0.03f * midStance, -0.05f - 0.04f * midStance, Spring);
        return Stance.Body(
                hips: V(0.02f * sway, height, 0.02f), turn: V(0, -9 * swing, 0),
                chest: V(2 + 5 * Spring, 11 * swing, -2 * sway), head: V(-5 + 2 * midStance, 2 * swing, 2.5f * sway))
            .Arms(Hand(-1, swing), Hand(1, -swing))
            .Feet(Foot(-1, (phase + 0.5f) % 1), Foot(1, phase));
    }

    private Vector3 Hand(int side, float ahead) => V(
        side * (0.44f - 0.04f * ahead * Spring),
        0.72f + 0.04f * ahead * ahead + Spring * (0.14f + 0.11f * ahead),
        0.04f + 0.06f * Spring + 0.28f * ahead);

    private Vector3 Foot(int side, float phase)
    {
        var stride = Speed * Seconds * Contact;
        if (phase < Contact)
            return V(side * 0.14f, 0, stride * (0.5f - phase / Contact));

        // The foot leaves and meets the floor still travelling backwards, or it would jerk at both ends.
        var t = (phase - Contact) / (1 - Contact);
        var carry = 0.6f * Speed * Seconds * (1 - Contact) * t * (1 - t) * (1 - 2 * t);
        var lift = (0.12f + 0.16f * Spring) * MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f));
        return V(side * 0.14f, MathF.Max(0, lift), stride * (Between(t, 0, 1) - 0.5f) - carry);
    }
}
