/*
 * Builds the standing loop, three one-off idles and the seated loop. Stand is what guests and the
 * manager rest on, and each idle begins and ends at Rest so that it can be slipped in between.
 * Seated and OnHip are shared with the other clip classes, which add their own arms and feet.
 */
using Glowmere.Content.Animations.Posing;
using Glowmere.Content.Models.People;
using Glowmere.Engine.Animation;
using static Glowmere.Content.Animations.Posing.Moves;
using static Glowmere.Content.Animations.Posing.Stance;
using static Glowmere.Engine.Animation.Keys;

namespace Glowmere.Content.Animations.People;

/// <summary>Standing about, and sitting it out.</summary>
internal static class Waiting
{
    /// <summary>
    /// Written for the right hand; users mirror it for the left. It must stay above Idles, which
    /// reads it while being set.
    /// </summary>
    public static readonly Vector3 OnHip = V(0.35f, 0.9f, 0.05f);

    /// <summary>Nobody stands quite still while the music plays.</summary>
    public static readonly Clip Stand = Cycle("stand", 8 * Beat, phase => Body(
        hips: V(0.035f * Wave(phase), -0.016f * Hop(phase, 8), 0), turn: V(0, 0, 2.5f * Wave(phase)),
        chest: V(0, 4 * Wave(phase, 1, 0.2f), -Wave(phase)),
        head: V(-7 + 3 * Wave(phase, 8), 9 * Wave(phase, 1, 0.1f), 3 * Wave(phase, 2))));

    /// <summary>
    /// The order matters, because the manager's controller picks the first two by index.
    /// </summary>
    public static readonly IReadOnlyList<Clip> Idles = [LookRound(), CheckWatch(), Stretch()];

    /// <summary>
    /// The feet shuffle in opposite directions, and only the right hand moves, four times a second.
    /// </summary>
    public static readonly Clip Toilet = Cycle("toilet", 3, phase =>
        Seated(chest: V(10, 0, 3 * Wave(phase)), head: V(-8, 28 * Wave(phase), 5 * Wave(phase, 2)))
            .Hands(V(-0.2f, 0.76f, -0.1f), V(0.2f, 0.76f + 0.04f * Hop(phase, 12), -0.1f))
            .Feet(V(-0.17f, 0.11f, -0.02f + 0.12f * Wave(phase, 3)), V(0.17f, 0.11f, -0.02f - 0.12f * Wave(phase, 3))));

    /// <summary>
    /// The hips of Body are an offset from the standing height, so Anatomy.Hips.Y is taken off to
    /// end up 0.14 above the seat.
    /// </summary>
    public static Stance Seated(Vector3 chest, Vector3 head, float forward = 0) =>
        Body(hips: Reach.Seat + V(0, 0.14f - Anatomy.Hips.Y, 0.04f + forward), turn: V(-6, 0, 0), chest, head);

    private static Clip LookRound()
    {
        var peer = Body(hips: V(0.1f, -0.02f, 0), turn: V(0, 10, -5), chest: V(6, 25, -14), head: V(-10, 45, -8))
            .Arms(Anatomy.Mirror(OnHip), V(0.42f, 1.86f, 0.36f)).Flared();
        // At each side the body stays and only the head drifts back, from 45 to 20 and then from
        // -45 to -20. Mirroring flips the second and third angles, which is why the later Head is
        // written with opposite signs.
        return Once(
            "idle1", (0, Rest), (0.45f, peer, Ease.OutBack), (1.1f, peer with { Head = V(-12, 20, -8) }),
            (1.4f, Rest.Arms(V(0.5f, 1.15f, 0.3f))), (1.75f, peer.Mirrored, Ease.OutQuad),
            (2.4f, peer.Mirrored with { Head = V(-12, -20, 8) }), (2.9f, Rest));
    }

    private static Clip CheckWatch()
    {
        var look = Body(hips: V(-0.06f, -0.02f, 0), turn: V(0, 0, -4), chest: V(3, 6, 2), head: V(17, -10, 0))
            .Arms(V(0.02f, 1.24f, 0.47f), OnHip).Flared().Feet(V(-0.16f, 0, 0), V(0.24f, 0, 0.14f));
        // Lifts the right foot by 0.09 straight above its place, so going back and forth to look
        // gives three impatient taps.
        var tap = look with { RightFoot = V(0.24f, 0.09f, 0.14f) };
        var shrug = Body(chest: V(-5, 0, 0), head: V(-14, 0, 12)).Arms(V(0.68f, 1.25f, 0.25f));
        return Once(
            "idle2", (0, Rest), (0.4f, look), (0.6f, tap), (0.75f, look), (0.95f, tap), (1.1f, look), (1.3f, tap),
            (1.45f, look), (1.85f, shrug, Ease.OutBack), (2.3f, shrug), (2.75f, Rest));
    }

    private static Clip Stretch()
    {
        var gather = Body(hips: V(0, -0.08f, 0), chest: V(10, 0, 0), head: V(10, 0, 0))
            .Arms(V(0.4f, 1.3f, 0.3f)).Flared(0.5f);
        var tall = Body(hips: V(-0.05f, 0, 0.03f), chest: V(-12, 0, -12), head: V(-24, 0, -12))
            .Arms(V(0.68f, 1.9f, 0)).Flared();
        // Leads the arms out and down at the sides, where a direct move from tall to Rest would
        // cut the arc short.
        var wide = Body(chest: V(-4, 0, 0), head: V(-10, 0, 0)).Arms(V(0.95f, 1.25f, 0)).Flared(0.5f);
        return Once(
            "idle3", (0, Rest), (0.4f, gather), (0.95f, tall), (1.7f, tall.Mirrored), (2.1f, wide, Ease.InQuad),
            (2.5f, Rest, Ease.OutQuad));
    }
}
