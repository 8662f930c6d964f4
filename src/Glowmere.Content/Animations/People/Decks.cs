/*
 * Builds the DJ's clips as functions of the phase, which runs through eight beats. Move fixes that
 * length, and Groove supplies the body that each clip then completes with its own arms. Waves and
 * hops have whole counts per clip, so that the end meets the start. The first clip is also the one
 * the DJ rests on.
 */
using Glowmere.Content.Animations.Posing;
using Glowmere.Content.Models.People;
using Glowmere.Engine.Animation;
using static Glowmere.Content.Animations.Posing.Moves;
using static Glowmere.Engine.Animation.Keys;

namespace Glowmere.Content.Animations.People;

/// <summary>The DJ's moves, each eight beats long.</summary>
internal static class Decks
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above LeftDeck, and both above
    /// All.
    /// </summary>
    private static readonly Vector3 RightDeck = Reach.Platter + V(-0.04f, 0.08f, -0.07f);
    private static readonly Vector3 LeftDeck = Anatomy.Mirror(RightDeck);

    /// <summary>
    /// The second clip is written for the left deck and then mirrored as a whole, so it plays with
    /// the sides swapped.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        // Scratches, one ear to the headphones.
        Move("dj1", phase => Groove(phase, lean: 14, tilt: 12)
            .Left(V(-0.7f, 1.74f, 0.1f)).RightOn(RightDeck + V(0.03f, 0, 0.1f) * Wave(phase, 24))),

        // Punches the air.
        Move("dj2", phase => Groove(phase, lean: 6, tilt: 8, bounce: 1.5f)
            .LeftOn(LeftDeck).Right(Vector3.Lerp(V(0.76f, 1.9f, 0.25f), V(0.68f, 1.4f, 0.25f), Hop(phase, 8)))
            .Mirrored),

        // Sways with both hands up.
        Move("dj3", phase => Groove(phase, lean: -4, tilt: 16 * Wave(phase, 2))
            .Arms(
                V(-0.82f - 0.08f * Wave(phase, 2, -0.1f), 1.85f, 0.15f),
                V(0.82f - 0.08f * Wave(phase, 2, -0.1f), 1.85f, 0.15f))),

        // Works the fader and the far deck.
        Move("dj4", phase => Groove(phase, lean: 18, tilt: 5 * Wave(phase, 4), look: 26 * Wave(phase)).Hands(
            LeftDeck + V(0.08f * Wave(phase, 4), 0, 0.08f * Wave(phase, 4, 0.25f)),
            V(0.2f + 0.16f * Wave(phase, 8), RightDeck.Y + 0.1f * Hop(phase, 4), 0.55f))),

        // Claps, then points along the crowd.
        Move("dj6", phase =>
        {
            // The sideways look fades in around the middle, so the head stays ahead while clapping
            // and sweeps the crowd only while pointing.
            var body = Groove(
                phase, lean: 0, tilt: 0, bounce: 1.3f, look: -30 * Wave(phase, 2) * Between(phase, 0.45f, 0.55f));
            // The hands meet when the hop is at 0, the moment at which Groove dips deepest, so
            // clap and dip land together.
            var clap = body.Arms(V(0.09f + 0.45f * Hop(phase, 8), 1.42f, 0.56f - 0.15f * Hop(phase, 8)));
            var point = body.Arms(Anatomy.Mirror(Waiting.OnHip), V(0.55f, 1.55f + 0.1f * Hop(phase, 8), 0.6f));
            // Claps until 3.84 beats, points fully from 4.4 to 7.44, and is back at the clap by 8
            // so that the loop closes.
            return clap.Toward(point, At(phase, (0.48f, 0), (0.55f, 1), (0.93f, 1), (1, 0)));
        }),
    ];

    private static Clip Move(string name, Func<float, Stance> stance) => Cycle(name, 8 * Beat, stance);

    private static Stance Groove(float phase, float lean, float tilt, float bounce = 1, float look = 0)
    {
        // Deepest when the hop is at 0. With a lean of 14 and a bounce of 1, the head goes from -7
        // at the top to 9 at the bottom, which makes the nod, while the hips drop from -0.03 to
        // -0.12.
        var dip = bounce * (1 - Hop(phase, 8));
        return Stance.Body(
                hips: V(0.06f * Wave(phase, 4), -0.03f - 0.09f * dip, 0), turn: V(0, 0, 3 * Wave(phase, 4)),
                chest: V(lean + 4 * dip, look * 0.6f, tilt * 0.7f), head: V(lean / 2 - 14 + 16 * dip, look, tilt))
            .Feet(V(0.25f, 0, 0)).Flared();
    }
}
