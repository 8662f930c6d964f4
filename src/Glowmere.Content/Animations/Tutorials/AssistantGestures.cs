/*
 * Builds the assistant's clips from timed poses and joins them into one controller. Each gesture
 * method derives a few poses from shared arm settings and hands them as keys to Gesture, whose
 * clip finds the two keys around the current second, blends them and writes the joints. Build
 * makes every clip in All a state that is entered by the clip's own name and followed by the
 * looping idle. All clips, the idle included, begin and end on Easy, so a gesture that runs to its
 * end meets the idle without a jump.
 */
using Glowmere.Content.Animations.Posing;
using Glowmere.Engine.Animation;

namespace Glowmere.Content.Animations.Tutorials;

/// <summary>The assistant's gestures, each named as its trigger. Any of them breaks into any other.</summary>
public static class AssistantGestures
{
    private const float Lag = 0.1f;
    private const float Beat = Moves.Beat;

    /// <summary>
    /// Shared arm settings serve either side, because PuppetPose flips the angles for the right
    /// arm. A negative elbow bends inwards: OnHip lifts the upper arm by 44 and folds the forearm
    /// back by 88. The last number is rounded when written, so a blend from Hanging to ThumbUp
    /// shows a fist on the way.
    /// </summary>
    private static readonly Vector4 Hanging = new(12, 4, 6, 0);
    private static readonly Vector4 OnHip = new(44, -88, 10, 1);
    private static readonly Vector4 Offering = new(24, 78, 12, 0);
    private static readonly Vector4 Raised = new(122, 22, 5, 0);
    private static readonly Vector4 ThumbUp = new(38, 120, 18, 2);
    private static readonly Vector4 OnHeart = new(14, -142, -18, 0);

    private static readonly PuppetPose Easy = new PuppetPose(OnHip, Hanging)
        .Swayed(-1.2f, 0, 1.5f).Looking(0.2f, 0, -2);
    private static readonly PuppetPose Akimbo = new(OnHip, OnHip);

    /// <summary>
    /// Static fields are set in the order they are written. The poses above must stay above, or the
    /// clips would silently be built from zeroed structs, and Controller must stay below, since
    /// Build reads this list.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        Greet(), Dance(), Nodding("nod", Easy, 1, 0.6f), Yes(),
        Nodding("Acknowledging", Easy.Swayed(0.5f, 0, 3) with { Right = Offering, Tilt = 6, Chatter = 1 }, 2, 0.6f),
        Nodding("LengthyHeadNod", Akimbo, 3, 0.8f), Looking(), Bow(), Talking(),
        Nodding("HeadNodYes", Easy with { Right = ThumbUp }, 4, 0.32f), HeadGesture(), Happy(), HeadShake(), Thankful(),
    ];

    public static readonly AnimatorController Controller = Build();

    private static AnimatorController Build()
    {
        // Only the idle loops. The others play once and lead back here, and as a clip's name is
        // also its trigger, renaming a clip changes what sets it off.
        var idle = new AnimatorState(Idle() with { Loops = true });
        return new(
            idle, [.. All.Select(clip => new Transition(new AnimatorState(clip) { Then = idle }) { On = clip.Name })]);
    }

    private static Clip Idle()
    {
        // The blink sits within the held breath: the lids shut in 0.08 seconds and open in 0.12,
        // while the body keeps still.
        var exhaled = Easy.Swayed(-0.4f, 0.7f, 0.5f).Looking(0.1f, 0.1f, 2);
        var inhaled = Easy.Swayed(-1.8f, 0.1f, 2.5f).Looking(0.35f, -0.1f, -3) with { Right = new(15, 8, 8, 0) };
        return Gesture(
            "idle", (0, Easy), (1.4f, exhaled), (1.48f, exhaled with { Lids = 1 }), (1.6f, exhaled), (3, inhaled),
            (4, Easy));
    }

    private static Clip Greet()
    {
        var outwards = Easy.Swayed(1.5f, 0, -4)
            .Looking(0.2f, -0.1f, -7) with
        { Right = new(78, 48, -12, 0), Chatter = 1 };
        // Only the arm and the head's tilt differ between the two ends of the wave, so the body
        // stays put while the hand swings every 0.23 seconds.
        var inwards = outwards with { Right = new(84, 82, 16, 0), Tilt = -9 };
        return Gesture(
            "greet", (0, Easy), (0.12f, Easy.Swayed(-1, 1.5f, 3)), (0.45f, inwards), (0.68f, outwards),
            (0.91f, inwards), (1.14f, outwards), (1.37f, inwards), (1.6f, outwards), (2.2f, Easy));
    }

    private static Clip Dance()
    {
        var low = new Vector4(28, 85, 10, 1);
        var up = new PuppetPose(low, Raised).Swayed(-5, 0.5f, 7).Looking(0.6f, -0.5f, 6);
        var other = new PuppetPose(Raised, low).Swayed(5, 0.5f, -7).Looking(-0.6f, -0.5f, -6);
        var pump = new Vector4(48, 100, 10, 1);
        var dip = new PuppetPose(pump, pump).Swayed(0, 4.5f, 0).Looking(0, 0.5f);
        // A step lasts half a beat, starting at half a beat, so the dips fall between the beats
        // and the raised arms on them: up on beat 1, other on beat 2. The 13th step is a dip at
        // 6.5 beats, which leaves one and a half beats to come to rest.
        PuppetPose[] round = [dip, up, dip, other];
        var steps = Enumerable.Range(0, 13)
            .Select(Key<PuppetPose> (i) => ((i + 1) * Beat / 2, round[i % round.Length]));
        return Gesture("dance", [(0, Easy), .. steps, (8 * Beat, Easy)]);
    }

    private static Clip Nodding(string name, PuppetPose body, int nods, float seconds)
    {
        const float start = 0.35f;
        // Looking replaces the tilt as well as the gaze, so the body's own tilt is passed on to
        // keep it.
        var up = body.Looking(0.1f, -0.5f, body.Tilt);
        var down = body.Looking(0.1f, 1.1f, body.Tilt) with { Bow = 0.12f, Lids = 0.5f };
        // Even keys are up and odd ones down, and the extra key ends the last nod with the head
        // up. Two nods of 0.6 seconds give keys at 0.35, 0.65, 0.95, 1.25 and 1.55, and the clip
        // ends at 2.05.
        var beats = Enumerable.Range(0, 2 * nods + 1)
            .Select(Key<PuppetPose> (i) => (start + i * seconds / 2, i % 2 == 0 ? up : down));
        return Gesture(name, [(0, Easy), .. beats, (start + nods * seconds + 0.5f, Easy)]);
    }

    private static Clip Yes()
    {
        var high = Easy.Swayed(1, -0.5f, -5).Looking(0.3f, -0.7f, -6) with { Right = new(118, 30, 0, 1) };
        var pulled = Easy.Swayed(-2.5f, 4, 6).Looking(0.4f, 0.5f, 7) with { Right = new(22, 140, 10, 1), Lids = 0.6f };
        var proud = Easy.Looking(0, -0.2f, -6) with { Right = ThumbUp };
        // An ease belongs to the way into its key, so OutBack makes the fist overshoot as it is
        // pulled down, not as it leaves.
        return Gesture(
            "yes", (0, Easy), (0.35f, high), (0.55f, pulled, Ease.OutBack), (0.8f, pulled),
            (1.15f, proud, Ease.OutBack), (1.9f, proud), (2.4f, Easy));
    }

    private static Clip Looking()
    {
        var shade = new Vector4(128, 62, 62, 0);
        var right = new PuppetPose(OnHip, shade).Swayed(-3, 1, 9).Looking(1, -0.2f, -4);
        // The shading arm carries over from the other side; the hips sway away from wherever she
        // looks.
        var left = right.Swayed(3, 1, -7).Looking(-1, -0.2f, 8);
        return Gesture("Looking", (0, Easy), (0.55f, right), (1.2f, right), (1.8f, left), (2.4f, left), (3.1f, Easy));
    }

    private static Clip Bow()
    {
        var straight = new PuppetPose(new(20, 8, 30, 0), new(14, -105, -10, 0)).Looking(0, -0.4f);
        // The left arm swings further out as the body shortens, from 20 to 48 degrees at the
        // shoulder.
        var bowed = straight.Swayed(0, 3, 0).Looking(0, 1.4f) with { Bow = 1, Lids = 1, Left = new(48, 12, 35, 0) };
        return Gesture(
            "QuickFormalBow", (0, Easy), (0.3f, straight), (0.65f, bowed), (0.95f, bowed),
            (1.35f, straight, Ease.OutBack), (1.9f, Easy));
    }

    private static Clip Talking()
    {
        var one = Easy.Swayed(-1, 0.5f, 3).Looking(0.4f, 0.1f, 5) with { Right = Offering, Chatter = 1 };
        var stress = one.Looking(0.2f, 0.5f, 2) with { Right = new(30, 52, 25, 0) };
        var both = new PuppetPose(Offering, Offering).Swayed(1, 0, -2).Looking(-0.2f, -0.2f, -5) with { Chatter = 1 };
        return Gesture(
            "Talking", (0, Easy), (0.4f, one, Ease.OutBack), (0.75f, stress), (1.1f, one), (1.4f, stress), (2, both),
            (2.4f, both.Looking(0, 0.4f) with { Left = stress.Right, Right = stress.Right }), (2.8f, both),
            (3.5f, Easy));
    }

    private static Clip HeadGesture()
    {
        var there = Easy.Swayed(-2.5f, 0, 6).Looking(1, -0.3f, 13) with { Right = new(62, 36, 8, 0) };
        // Only gaze and tilt return. Sway and arm are kept, so the head alone repeats the gesture.
        var back = there.Looking(0, 0, 2);
        return Gesture(
            "Head Gesture", (0, Easy), (0.2f, Easy.Looking(-0.3f, 0.2f, -6)), (0.55f, there, Ease.OutBack),
            (0.9f, back), (1.2f, there, Ease.OutBack), (1.7f, back), (2.2f, Easy));
    }

    private static Clip Happy()
    {
        var coiled = new Vector4(30, 95, 0, 1);
        var crouch = new PuppetPose(coiled, coiled).Swayed(0, 6, 0).Looking(0, 0.6f) with { Lids = 0.7f };
        var leap = new PuppetPose(Raised, Raised).Looking(0, -0.7f, 5) with { Jump = 12 };
        // OutQuad slows the rise and InQuad speeds up the fall, as gravity would, at 0.27 seconds
        // each way. The last key keeps the arms up but sets Jump to 0, so she finishes on the
        // ground.
        return Gesture(
            "happy", (0, Easy), (0.25f, crouch), (0.52f, leap, Ease.OutQuad), (0.79f, crouch, Ease.InQuad),
            (1.06f, leap with { Tilt = -5 }, Ease.OutQuad), (1.33f, crouch, Ease.InQuad),
            (1.6f, leap with { Jump = 0 }), (2.3f, Easy));
    }

    private static Clip HeadShake()
    {
        var shrug = new PuppetPose(Offering, Offering).Swayed(0, 1, 0) with { Lids = 0.35f };
        // Each look starts from shrug, so hands and half-lowered lids hold still while the head
        // turns. The later keys shrink the swing to half and then to none.
        PuppetPose left = shrug.Looking(-1, 0.3f, -3), right = shrug.Looking(1, 0.3f, 3);
        return Gesture(
            "HeadShake", (0, Easy), (0.35f, left), (0.6f, right), (0.85f, left), (1.1f, right),
            (1.4f, shrug.Looking(-0.5f, 0.3f)), (1.7f, shrug.Looking(0, 0.2f, 7)), (2.4f, Easy));
    }

    private static Clip Thankful()
    {
        var moved = new PuppetPose(OnHeart, OnHeart).Swayed(1.5f, 1, -3).Looking(-0.2f, 0.3f, -9) with { Bow = 0.1f };
        var open = new PuppetPose(Offering, Offering).Looking(0, -0.2f);
        return Gesture(
            "Thankful", (0, Easy), (0.5f, moved), (1.2f, moved.Swayed(-1.5f, 1, 3).Looking(0.2f, 0.3f, 9)),
            (1.5f, moved.Looking(0, 0.7f)), (2.1f, open), (2.4f, open), (3, Easy));
    }

    private static Clip Gesture(string name, params Key<PuppetPose>[] keys)
    {
        return new Clip(name, keys[^1].Second, (joints, phase) =>
        {
            // The last key's second is the clip's length, so keys must begin at 0 and rise. In
            // greet at 0.8 seconds the pose is 0.52 of the way from the key at 0.68 to that at
            // 0.91, before easing, and the hair follows the pose of 0.7.
            var second = phase * keys[^1].Second;
            At(second).Write(joints, At(second - Lag), second);
        });

        PuppetPose At(float second)
        {
            // A second before 0, which the lag asks for at the start of a clip, is clamped to the
            // first pose.
            var (from, to, share) = Key<PuppetPose>.Find(keys, second);
            return keys[from].Pose.Toward(keys[to].Pose, share);
        }
    }
}
