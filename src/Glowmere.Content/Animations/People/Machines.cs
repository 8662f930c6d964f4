/*
 * Builds the clips for guests at arcade, flipper, driving and slot machines, with the hands placed
 * from the shared Reach positions so that they meet the controls. The first three cabinets loop
 * for as long as the guest plays, and the flipper has two short extra clips for the hands. The
 * slot machine has one action and a cheer to follow, which Sports.Rejoice builds.
 */
using Glowmere.Content.Animations.Posing;
using Glowmere.Content.Models.People;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.People;
using static Glowmere.Content.Animations.Posing.Moves;
using static Glowmere.Content.Animations.Posing.Stance;
using static Glowmere.Engine.Animation.Keys;

namespace Glowmere.Content.Animations.People;

/// <summary>Playing at a cabinet. The camera mostly sees the player's back, so the whole body joins in.</summary>
internal static class Machines
{
    private const float WheelRadius = 0.25f;

    /// <summary>
    /// Must stay above FlipperHands, whose stances read it while that field is being set.
    /// </summary>
    private static readonly Vector3 Braced = V(0.27f, 0, -0.04f);

    public static readonly Clip Arcade = Cycle("arcade", 4, phase =>
    {
        // The shares add up to 1, which keeps the sway within -1 and 1, while the two rates make
        // it look irregular.
        var dodge = Wave(phase, 2) * 0.7f + Wave(phase, 5) * 0.3f;
        // A short win: the right arm goes up from 2.88 seconds, stays up from 3.12 to 3.52, and is
        // back on the buttons by 3.76. The left hand never leaves the joystick.
        var triumph = At(phase, (0.72f, 0), (0.78f, 1), (0.88f, 1), (0.94f, 0));
        var mash = Reach.Buttons + V(0.05f * Wave(phase, 3), 0.08f + 0.17f * Hop(phase, 22), -0.03f);
        return Body(
                hips: V(0.1f * dodge, -0.06f - 0.03f * Hop(phase, 8), 0.03f), turn: V(4, 0, 4 * dodge),
                chest: V(12 - 12 * triumph, 6 * dodge, -11 * dodge), head: V(2 - 18 * triumph, -6 * dodge, -14 * dodge))
            .Hands(
                Reach.Joystick + V(0.08f * Wave(phase, 9), 0.04f, 0.05f * Wave(phase, 7)),
                Vector3.Lerp(mash, V(0.7f, 1.85f, 0.2f), triumph))
            .Feet(Braced).Flared(0.8f);
    });

    public static readonly Clip Flipper = Cycle("flipper", 2, phase => AtTable(0.3f * Wave(phase), Wave(phase, 2), 0));

    /// <summary>
    /// Right first, then left: the controller pairs them with its events by position.
    /// </summary>
    public static readonly IReadOnlyList<Clip> FlipperHands = [Flip("flipper_right", 1), Flip("flipper_left", -1)];

    public static readonly Clip Driving = Cycle("driving", 5, phase =>
    {
        var steer = At(
            phase, (0, 0), (0.1f, 1), (0.22f, 0.8f), (0.34f, -1), (0.5f, -0.7f), (0.6f, 0.5f), (0.7f, -0.4f),
            (0.85f, 0.7f), (1, 0));
        // A steer of 1 is 0.8 radians, about 46 degrees. The right hand then sits at (0.17, -0.18)
        // from the hub and the left hand exactly opposite. At 0 both are level, 0.25 out.
        var (sin, cos) = MathF.SinCos(0.8f * steer);
        var rim = V(cos, -sin, 0) * WheelRadius;
        var hub = Reach.Wheel - V(0, 0, 0.05f);
        // Shakes head and right foot together. Times 90, it comes to about one degree at the head.
        var rumble = 0.012f * Wave(phase, 35);
        return Waiting.Seated(
            chest: V(10, 0, -14 * steer), head: V(-5 + 90 * rumble, 12 * steer, -18 * steer), forward: 0.07f)
            .Hands(hub - rim, hub + rim).Feet(V(-0.19f, 0.05f, 0.14f), V(0.19f, 0.08f + rumble, 0.2f)).Flared(0.6f);
    });

    public static readonly (Clip Action, Clip After) Slot = Pull();

    /// <param name="nudge">How far the hips are thrown to the right.</param>
    /// <param name="gaze">Where the ball is, from left to right.</param>
    /// <param name="slap">How far a hand is drawn back from its button: the right one when positive.</param>
    private static Stance AtTable(float nudge, float gaze, float slap)
    {
        // The sign of slap chooses the hand, and Max keeps the other on its button. At -0.5 the
        // left hand is drawn back by half of away and the right one stays put.
        var button = Reach.FlipperButton + V(0.07f, 0.04f, -0.04f);
        var away = V(0.24f, 0.14f, -0.14f);
        return Body(
                hips: V(0.13f * nudge, -0.07f, 0.02f), turn: V(8, -12 * nudge, 6 * nudge),
                chest: V(22, -8 * nudge, 6 * nudge), head: V(16, 12 * gaze, 0))
            .Hands(Anatomy.Mirror(button + away * MathF.Max(0, -slap)), button + away * MathF.Max(0, slap))
            .Feet(Braced).Flared();
    }

    /// <summary>
    /// Starts with the hand already half drawn, since the answer to a press must be quick. The hips
    /// go from half a nudge on the playing side to a full one on the other as the hand strikes at
    /// 0.17.
    /// </summary>
    private static Clip Flip(string name, int side) => Once(
        name, (0, AtTable(0, 0, 0.5f * side)), (0.09f, AtTable(0.5f * side, side, side)),
        (0.17f, AtTable(-side, side, 0), Ease.InQuad), (0.4f, AtTable(0, 0, 0)));

    private static (Clip, Clip) Pull()
    {
        var reach = Body(hips: V(0.06f, -0.01f, 0.02f), chest: V(0, -10, 5), head: V(-8, 22, 0)).RightOn(Reach.LeverUp);
        var pulled = Body(hips: V(0.03f, -0.16f, -0.03f), chest: V(10, 14, -10), head: V(-2, 0, -5))
            .Left(V(-0.5f, 1.05f, 0.2f)).RightOn(Reach.LeverDown);
        var hoping = Body(hips: V(0.05f, -0.08f, 0), chest: V(6, 0, -8), head: V(-4, 0, -12))
            .Arms(V(0.09f, 1.22f, 0.42f)).Flared(0.5f);
        // The hand waits on the lever before pulling, and the event at 0.6 falls on the key where
        // the lever is down. The last key is hoping, which is also the cheer's first, so the two
        // clips join.
        var action = Once(
            "slot", (0, Rest), (0.32f, reach), (0.42f, reach), (0.6f, pulled, Ease.InQuad), (0.75f, pulled),
            (1.1f, hoping), (1.45f, hoping.Mirrored), (1.8f, hoping));
        return (
            action.Raising(nameof(PersonAnimations.SlotLeverPull), 0.6f), Sports.Rejoice("slot_cheer", hoping, -0.03f));
    }
}
