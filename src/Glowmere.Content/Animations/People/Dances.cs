/*
 * Builds the clips guests dance to, on the floor and at the pole. Each method first sets up a few
 * stances and then places them as keys in time, except Jump, which computes its stance from the
 * phase. Floor dances are timed in beats, so a change of Beat stretches them with the track, while
 * the pole clip is timed in seconds. The pole clip also raises an event at each of its three
 * poses.
 */
using Glowmere.Content.Animations.Posing;
using Glowmere.Content.Models.People;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.People;
using static Glowmere.Content.Animations.Posing.Moves;
using static Glowmere.Content.Animations.Posing.Stance;
using static Glowmere.Engine.Animation.Keys;

namespace Glowmere.Content.Animations.People;

/// <summary>The guests' dances, each eight beats of the club's track, and the acrobatics on the pole.</summary>
internal static class Dances
{
    public static readonly IReadOnlyList<Clip> Floor = [Disco(), Jump(), StepAndClap()];

    public static readonly Clip Pole = Acrobatics();

    /// <summary>
    /// Four beats on one side and the same four mirrored. Each beat gets two keys: the pose on the
    /// beat, and half a beat later the pose moved 75% of the way to a passing stance. Beat 5, for
    /// example, puts up.Mirrored at 5 beats and its blend at 5.5. The passing stance is mirrored
    /// from beat 4 on as well, or the raised arm would swap sides between the beats.
    /// </summary>
    private static Clip Disco()
    {
        var (wide, hip) = (V(0.28f, 0, 0), Anatomy.Mirror(Waiting.OnHip));
        var up = Body(hips: V(-0.13f, -0.05f, 0), turn: V(0, 8, -9), chest: V(-6, 14, 6), head: V(-20, 24, 12))
            .Arms(hip, V(0.8f, 1.85f, 0.12f)).Feet(wide).Flared();
        var down = Body(hips: V(0.12f, -0.17f, 0), turn: V(0, -12, 9), chest: V(14, -24, 4), head: V(8, -20, 4))
            .Arms(hip, V(0, 0.95f, 0.42f)).Feet(wide).Flared();
        Stance[] beats = [down, up, down, up, down.Mirrored, up.Mirrored, down.Mirrored, up.Mirrored];
        var pass = Body(hips: V(0, -0.09f, 0)).Arms(hip, V(0.5f, 1.3f, 0.5f)).Feet(wide).Flared();
        return Loop("dance1", 8 * Beat,
        [
            .. beats.SelectMany((pose, beat) => new Key<Stance>[]
            {
                (beat * Beat, pose, Ease.OutCubic),
                ((beat + 0.5f) * Beat, pose.Toward(beat < 4 ? pass : pass.Mirrored, 0.75f), Ease.InQuad),
            }),
        ]);
    }

    private static Clip Jump() => Cycle("dance2", 8 * Beat, phase =>
    {
        var hop = Hop(phase, 8);
        // The feet stay down until hop passes 0.45, where the hips are back at about standing
        // height (-0.2 + 0.43 * 0.45 = -0.007). The crouch therefore straightens out before the
        // feet leave the floor. At a hop of 1 the hips are up 0.23 and the feet 0.275.
        var lift = MathF.Max(0, hop - 0.45f) * 0.5f;
        var (sway, wave) = (Wave(phase, 2), Wave(phase, 4, -0.1f));
        // The small phase shift, about a tenth of a beat, makes the arms trail the body.
        var reach = 1.55f + 0.35f * Hop(phase - 0.012f, 8);
        return Body(
                hips: V(0, -0.2f + 0.43f * hop, 0), turn: V(0, 14 * sway, 0),
                chest: V(9 - 14 * hop, 22 * sway, 8 * wave), head: V(4 - 22 * hop, 20 * sway, 10 * wave))
            .Arms(V(-0.7f - 0.07f * wave, reach, 0.14f), V(0.7f - 0.07f * wave, reach, 0.14f)).Flared()
            .Feet(V(0.2f, lift, -0.3f * lift));
    });

    private static Clip StepAndClap()
    {
        var open = Body(hips: V(0, -0.17f, 0), chest: V(8, 0, 0), head: V(2, 0, 0))
            .Arms(V(0.8f, 1.15f, 0.22f)).Feet(V(0.38f, 0, 0)).Flared(0.5f);
        var clap = Body(hips: V(0.27f, -0.02f, 0), turn: V(0, 12, 4), chest: V(-4, 26, -8), head: V(-14, 16, -12))
            .Arms(V(0.09f, 1.32f, 0.52f)).Feet(V(0.1f, 0, 0), V(0.38f, 0, 0)).Flared(0.7f);
        // Twists the chest and hips away from the coming turn, as a wind-up. The twirl then covers
        // 170 degrees in 0.9 of a beat and the remaining 190 in 1.1.
        var wound = open with { Chest = V(10, -35, 0), HipsTurn = V(0, -15, 0) };
        var twirl = Body(hips: V(0, 0.12f, 0), head: V(-16, 0, 0))
            .Arms(V(0.95f, 1.5f, 0)).Feet(V(-0.12f, 0.12f, 0), V(0.14f, 0.36f, -0.12f)).Flared();

        // It ends a full turn on from its first key, which is the same pose.
        var round = Once(
            "dance3", (0, open), (Beat, clap, Ease.OutBack), (2 * Beat, open), (3 * Beat, clap.Mirrored, Ease.OutBack),
            (4 * Beat, open), (5 * Beat, clap, Ease.OutBack), (6 * Beat, wound.Arms(V(0.5f, 1.1f, 0.4f))),
            (6.9f * Beat, twirl with { Spin = 170 }, Ease.InQuad), (8 * Beat, open with { Spin = 360 }, Ease.OutQuad));
        return round with { Loops = true };
    }

    /// <summary>
    /// Three poses, higher each time. The dancer may freeze in the first two, and always does in the last.
    /// </summary>
    private static Clip Acrobatics()
    {
        // Each stance sets Axis to the pole, so that Spin carries the dancer round it and not
        // round their own middle.
        var pole = Reach.Pole;
        var start = Rest with { Axis = pole };
        var crouch = Body(hips: V(-0.5f, -0.2f, 0.3f), chest: V(12, 10, 6), head: V(-15, 25, 6))
            .Left(V(-0.6f, 0.85f, -0.25f)).RightOn(pole + V(-0.05f, 1.4f, 0))
            .Feet(V(-0.66f, 0, 0.3f), V(-0.3f, 0, 0.3f)) with
        { Axis = pole };
        var star = Hanging(V(-0.42f, 0.45f, 0), lean: 26, spin: 70, grip: 2.3f)
            .Left(V(-0.95f, 1.6f, 0)).Legs(V(-0.6f, 0.2f, 0), V(0.06f, 0, 0));
        var pull = Hanging(V(-0.4f, 0.6f, 0), lean: 14, spin: 150, grip: 2.35f)
            .Left(V(-0.1f, 1.15f, 0.4f)).Legs(V(-0.1f, 0.45f, 0.15f), V(0.2f, 0.35f, 0.1f));
        var stag = Hanging(V(-0.36f, 0.9f, 0), lean: 22, spin: 250, grip: 2.7f)
            .Left(V(-0.75f, 1.85f, 0.1f)).Legs(V(-0.16f, 0.55f, -0.62f), V(0.22f, 0.42f, 0.3f));
        // Spin only grows from key to key, so the dancer keeps circling the same way. 430 is one
        // turn past 70; writing 70 here would unwind the dance from 290. The grip of 0 has no
        // effect, because Arms places both hands afterwards.
        var flag = Hanging(V(-0.4f, 1, 0), lean: 68, spin: 430, grip: 0)
            .Arms(V(0.95f, 1.62f, 0)).Legs(V(-0.1f, 0.2f, -0.12f), V(0.16f, 0.2f, 0.14f));
        const string pose = nameof(PersonAnimations.PoleDancePose);
        // The three event times equal the key times of star, stag and flag, so a key that moves
        // must take its event with it. The flag is held for 0.2 seconds after its event.
        return Once(
                "pole_dance", (0, start), (0.35f, crouch), (0.85f, star, Ease.OutQuad),
                (1.2f, star with { Spin = 95 }, Ease.Linear), (1.65f, pull), (2.2f, stag),
                (2.6f, stag with { Spin = 290 }, Ease.Linear), (3.5f, flag), (3.7f, flag))
            .Raising(pose, 0.85f, 0.3f).Raising(pose, 2.2f, 0.55f).Raising(pose, 3.5f, 1);

        // Gives hips and grip relative to the pole, so moving Reach.Pole moves the whole dance.
        // The same lean tips hips, chest and head, with four degrees more on the head.
        Stance Hanging(Vector3 hips, float lean, float spin, float grip) =>
            Body(pole + hips, turn: V(0, 0, lean), chest: V(-4, 0, lean), head: V(-14, -12, lean + 4))
                .RightOn(pole + V(-0.05f, grip, 0)).Flared(0.6f) with
            { Axis = pole, Spin = spin };
    }
}
