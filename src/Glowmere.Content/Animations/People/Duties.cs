/*
 * Builds the working clips of the bouncer, the barman and the manager. Steady work is a cycle
 * computed from the phase, and single actions are lists of timed keys. Folded is the stance that
 * joins the bouncer's clips: ArmsFolded is made of it, and Halt and Usher end on it. The fields
 * depend on their order, since Planted and CheckList are read while later ones are being set.
 */
using Glowmere.Content.Animations.Posing;
using Glowmere.Content.Models.People;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Animations;
using static Glowmere.Content.Animations.Posing.Moves;
using static Glowmere.Content.Animations.Posing.Stance;
using static Glowmere.Engine.Animation.Keys;

namespace Glowmere.Content.Animations.People;

/// <summary>What the bouncer, the barman and the manager do for a living.</summary>
internal static class Duties
{
    private static readonly Vector3 Planted = V(0.25f, 0, 0);

    /// <summary>
    /// Looks one way from 1.4 to 2.8 seconds and the other way from 3.85 to 5.25. Gaze and breath
    /// are both 0 at the start, which is Folded with its defaults, so clips ending on that stance
    /// lead in without a jump.
    /// </summary>
    public static readonly Clip ArmsFolded = Cycle("arms_folded", 7, phase => Folded(
        At(phase, (0.1f, 0), (0.2f, 35), (0.4f, 35), (0.55f, -35), (0.75f, -35), (0.85f, 0)), Wave(phase, 2)));

    public static readonly Clip Guard = Halt();

    public static readonly Clip CheckList = Cycle("check_list", 2.4f, phase =>
    {
        // Rises to 1 for the look up from the list, from 1.2 to 1.92 seconds. The factor (1 -
        // glance) stops the pen's strokes meanwhile, and the head lifts from 20 to -6.
        var glance = At(phase, (0.4f, 0), (0.5f, 1), (0.8f, 1), (0.9f, 0));
        var board = V(-0.1f, 1.14f, 0.5f);
        var pen = board + V(0.18f + 0.05f * Wave(phase, 9) * (1 - glance), 0.14f + 0.04f * Hop(phase, 6), -0.02f);
        return Body(
            chest: V(5 - 6 * glance, 0, 0), head: V(20 - 26 * glance + 5 * glance * Wave(phase, 5), -6, 8 * glance))
            .Hands(board + V(-0.16f, -0.06f, -0.05f), pen).Holding(board, V(-22, 10, 0)).Feet(Planted).Flared(0.5f);
    });

    /// <summary>
    /// A copy that shares the motion but ends after one pass, so that it can serve among the
    /// manager's idles. CheckList itself keeps looping.
    /// </summary>
    public static readonly Clip TakeNotes = CheckList with { Name = "take_notes", Loops = false };

    public static readonly Clip WaveIn = Usher();

    /// <summary>
    /// Two waves a quarter apart move the right hand round an ellipse on the counter, while hips
    /// and chest sway at the same rate to follow it.
    /// </summary>
    public static readonly Clip WipeCounter = Cycle("wipe_counter", 4, phase =>
        Body(
            hips: V(0.04f * Wave(phase, 4), -0.03f, 0), chest: V(10, 6 * Wave(phase, 4), 0),
            head: V(-6, 22 * Wave(phase), 0))
            .Hands(
                V(-0.42f, Reach.CounterHeight + 0.08f, 0.5f),
                V(0.26f + 0.14f * Wave(phase, 4), Reach.CounterHeight + 0.08f, 0.55f + 0.07f * Wave(phase, 4, 0.25f)))
            .Flared(0.6f));

    public static readonly Clip Shake = Mix();

    /// <summary>
    /// The hands cross the middle, left to 0.12 and right to -0.12, at different heights and depths
    /// to keep the forearms apart. The chest takes a fifth of the gaze, so a look of 35 turns it by
    /// 7.
    /// </summary>
    private static Stance Folded(float gaze = 0, float breath = 0) =>
        Body(hips: V(0, -0.02f + 0.008f * breath, 0), chest: V(-4 - breath, gaze / 5, 0), head: V(-6, gaze, 0))
            .Arms(V(0.12f, 1.1f, 0.33f), V(-0.12f, 1.2f, 0.35f)).Feet(Planted).Flared();

    private static Clip Halt()
    {
        // The chest stays turned at -16 while the head swings between 16 and -16 every quarter of
        // a second, shaking a no behind the raised hand.
        var halt = Body(hips: V(0, -0.04f, 0.04f), chest: V(4, -16, 0), head: V(-4, 16, 0))
            .Arms(Anatomy.Mirror(Waiting.OnHip), V(0.45f, 1.45f, 0.64f)).Feet(Planted).Flared(0.7f);
        return Once(
            "guard", (0, Folded()), (0.3f, halt, Ease.OutBack), (0.55f, halt with { Head = V(-4, -16, 0) }),
            (0.8f, halt), (1.05f, halt with { Head = V(-4, -16, 0) }), (1.6f, Folded()));
    }

    private static Clip Usher()
    {
        var nod = Body(chest: V(6, -12, 0), head: V(14, 0, 0)).Right(V(0.1f, 1.15f, 0.5f)).Feet(Planted);
        var sweep = Body(hips: V(0, -0.05f, 0), turn: V(0, 14, 0), chest: V(8, 32, -5), head: V(-4, 30, -6))
            .Right(V(0.95f, 1.25f, 0.2f)).Feet(Planted);
        return Once("wave_in", (0, nod), (0.12f, nod), (0.45f, sweep, Ease.OutBack), (0.75f, sweep), (1.2f, Folded()));
    }

    private static Clip Mix()
    {
        // Alternating these two every 0.1 seconds makes the shaking.
        var high = Shaking(V(0.5f, 1.6f, 0.42f), V(-40, 0, -20), -3);
        var low = Shaking(V(0.34f, 1.25f, 0.54f), V(35, 0, -20), 7);
        var stood = V(-0.25f, Reach.CounterHeight + 0.2f, 0.58f);
        var serve = Body(hips: V(0, -0.04f, 0.03f), chest: V(12, -12, 0), head: V(0, 0, -8))
            .Hands(stood - V(0.12f, 0, 0.04f), Reach.Drink).Holding(stood);
        // Reuses the left hand of serve and the same spot for the shaker, so only the right arm
        // and the upper body move.
        var flourish = Body(chest: V(2, 6, 4), head: V(-12, 0, 10))
            .LeftOn(serve.LeftHand).Right(V(0.78f, 1.4f, 0.3f)).Holding(stood);
        // Throws the shaker far above the hand. It rises with OutQuad and falls with InQuad, 0.4
        // seconds each, so it slows towards the top as a thrown thing does.
        var tossed = flourish.LeftOn(V(-0.5f, 1.5f, 0.45f))
            .Holding(V(-0.3f, 2.75f, 0.65f), V(0, 0, -360)) with
        { Head = V(-30, -8, 0) };
        // The turn goes on from -360 to -720 on the way down and stays there in the last key. Two
        // whole turns look like none, whereas a 0 there would spin the shaker back. The event
        // shares its time with the first serve key.
        return Once(
                "shake", (0, low), (0.1f, high), (0.2f, low), (0.3f, high), (0.4f, low), (0.5f, high), (0.6f, low),
                (0.8f, serve), (1.15f, flourish, Ease.OutBack), (1.5f, flourish), (1.9f, tossed, Ease.OutQuad),
                (2.3f, flourish with { PropTurn = V(0, 0, -720) }, Ease.InQuad),
                (2.8f, serve with { PropTurn = V(0, 0, -720) }))
            .Raising(nameof(BarAnimation.ServeDrink), 0.8f);

        // Both hands are placed relative to the shaker, so they stay on it wherever it goes.
        static Stance Shaking(Vector3 shaker, Vector3 turn, float lean) =>
            Body(hips: V(0, -0.04f - lean / 150, 0), chest: V(lean, 22, 4), head: V(-8, -6, 12))
                .Hands(shaker + V(-0.14f, -0.12f, 0), shaker + V(0.1f, 0.08f, -0.04f)).Holding(shaker, turn)
                .Flared(0.6f);
    }
}
