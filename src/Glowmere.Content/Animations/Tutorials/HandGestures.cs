/*
 * Builds the looping clips that show a tap or a swipe, and a still one for when neither is wanted.
 * Each clip works out a sideways place, a press and a ripple from its phase, and Place turns these
 * into both joints. Changes between clips have no blend, so a move starts at once.
 */
using Glowmere.Engine.Animation;
using static Glowmere.Engine.Animation.Keys;

namespace Glowmere.Content.Animations.Tutorials;

/// <summary>The pointing hand's moves, for two joints: the finger tip, and the ripple under it.</summary>
public static class HandGestures
{
    private const float Slant = -22;
    private const float SwipeReach = 190;

    private static readonly Vector3 Lifted = new(22, 46, 0);

    public static readonly AnimatorController Controller = Build();

    private static AnimatorController Build()
    {
        var none = new AnimatorState(new Clip("none", 1, (joints, _) => Place(joints, 0, 0, 0)));
        // In a tap the press dips to -0.2 first, which lifts the finger beyond its resting height.
        // The ripple starts just before full press: at phase 0.515 it is halfway through its span,
        // and OutCubic makes that 0.875 * 0.8 = 0.7.
        return new AnimatorController(none,
        [
            new(none) { On = "none", Blend = 0 },
            Way("tap", 1, (joints, phase) => Place(
                joints, 0, At(phase, (0, 0), (0.15f, -0.2f), (0.35f, 1), (0.55f, 1), (0.9f, 0)),
                phase is > 0.33f and < 0.7f ? Ease.OutCubic.At((phase - 0.33f) / 0.37f) * 0.8f : 0)),
            Way("swipe_left", 1.5f, (joints, phase) => Swipe(joints, phase, -1)),
            Way("swipe_right", 1.5f, (joints, phase) => Swipe(joints, phase, 1)),
        ]);
    }

    private static Transition Way(string name, float seconds, PoseAt pose) =>
        new(new AnimatorState(new Clip(name, seconds, pose) { Loops = true })) { On = name, Blend = 0 };

    private static void Swipe(Span<Joint> joints, float phase, int direction)
    {
        // The finger is down by 0.14, before it moves at 0.18, and up again by 0.72, before it
        // travels back.
        var along = direction * At(phase, (0.18f, -1), (0.6f, 1), (0.72f, 1), (1, -1));
        var press = At(phase, (0, 0), (0.14f, 1), (0.6f, 1), (0.72f, 0));
        Place(joints, along * SwipeReach, press, 0.42f * Between(press, 0.7f, 1));
        // This has to follow Place, which replaces the whole joint.
        joints[0].Turn.Z += 12 * along;
    }

    private static void Place(Span<Joint> joints, float x, float press, float ripple)
    {
        joints[0] = new Joint
        {
            Shift = Vector3.UnitX * x + Lifted * (1 - press),
            Turn = Vector3.UnitZ * (Slant - 6 * press),
            Swell = new Vector3(-0.02f - 0.12f * press),
        };
        joints[1] = new Joint { Shift = Vector3.UnitX * x, Swell = new Vector3(ripple - 1) };
    }
}
