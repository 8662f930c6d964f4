/*
 * Builds the bowling, billiards, punching and darts clips. The first three return a pair: an
 * action that raises an event at the key where ball or bag is struck or let go, and a loop that
 * starts in the stance the action ends in. Darts is a single loop in which the dart is a prop that
 * flies, sticks and comes back. Rejoice makes the cheering loop for bowling and for the slot
 * machine.
 */
using Glowmere.Content.Animations.Posing;
using Glowmere.Content.Models.People;
using Glowmere.Content.Models.People.Looks;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.People;
using static Glowmere.Content.Animations.Posing.Moves;
using static Glowmere.Content.Animations.Posing.Stance;

namespace Glowmere.Content.Animations.People;

/// <summary>
/// Games of one throw or blow. It comes within the shortest visit, and a loop follows for as long as the guest stays.
/// </summary>
internal static class Sports
{
    public static readonly (Clip Action, Clip After) Bowling = Bowl();
    public static readonly (Clip Action, Clip After) Billiard = Shoot();
    public static readonly (Clip Action, Clip After) Punch = Box();
    public static readonly Clip Darts = Throw();

    private static (Clip, Clip) Bowl()
    {
        // From the hand down to the middle of the ball. The release puts the hand at BallRelease
        // minus this and the grip at this, so the ball's middle is exactly at BallRelease when the
        // event is raised.
        var below = V(0, -Reach.BowlingBallRadius, 0);
        // The planted feet are shared: back holds the right foot through swing and release, lunge
        // the left one through release and follow. Separate values would make them slide.
        var (back, lunge) = (V(0.16f, 0, -0.12f), V(-0.14f, 0, 0.55f));
        var aim = Body(hips: V(0, -0.06f, 0), chest: V(4, 0, 0)).Arms(V(-0.1f, 1.1f, 0.45f), V(0.26f, 1.02f, 0.4f)) with
        { Grip = V(-0.1f, 0.12f, 0.14f) };
        var drop = Body(hips: V(0, -0.1f, 0.04f), chest: V(16, 6, 4))
            .Arms(V(-0.7f, 1, 0.2f), V(0.54f, 0.72f, 0.15f)) with
        { Grip = V(0.06f, -0.2f, 0) };
        var swing = Body(hips: V(0, -0.14f, 0.1f), turn: V(10, 15, 0), chest: V(34, 22, 0))
            .Left(V(-0.7f, 1.3f, 0.45f)).RightOn(V(0.55f, 1.05f, -0.45f)).Feet(V(-0.15f, 0.12f, 0.3f), back) with
        { Grip = V(0.03f, 0, -0.22f) };
        var release = Body(hips: V(0.04f, -0.32f, 0.34f), turn: V(15, -10, 0), chest: V(38, -8, -14), head: V(-4, 0, 0))
            .Left(V(-0.95f, 1.35f, -0.1f)).RightOn(Reach.BallRelease - below).Feet(lunge, back) with
        { Grip = below };
        // Sets no grip, since the ball has left the hand by now.
        var follow = Body(hips: V(0, -0.24f, 0.4f), turn: V(12, -15, 0), chest: V(18, -18, -4), head: V(-6, 0, 0))
            .Arms(V(-0.95f, 1.25f, -0.15f), V(0.5f, 1.62f, 0.55f)).Feet(lunge, V(-0.12f, 0.14f, -0.25f));

        Vector3 left = V(-0.18f, 0, 0.42f), right = V(0.2f, 0, 0.3f);
        var watch = Body(hips: V(0.08f, -0.12f, 0.34f), chest: V(12, 0, -14), head: V(-4, 0, -14))
            .Arms(V(0.3f, 1.2f, 0.38f)).Feet(left, right);
        var action = Once(
            "bowling", (0, aim), (0.2f, aim with { Head = V(6, 0, 0) }), (0.38f, drop, Ease.InQuad),
            (0.58f, swing, Ease.OutQuad), (0.8f, release, Ease.InQuad), (1.1f, follow, Ease.OutCubic), (1.6f, follow),
            (2.1f, watch));
        // The event time must stay equal to that of the release key. The 0.35 is close to the
        // hips' depth in watch, so the cheer happens where the run-up ended and the guest does not
        // slide back.
        return (action.Raising(nameof(PersonAnimations.BowlingDropBall), 0.8f), Rejoice("bowling_cheer", watch, 0.35f));
    }

    private static (Clip, Clip) Shoot()
    {
        // The depth of the right hand at which the cue strikes, found by going back from the ball
        // by the cue's length and 0.1 more. Every stroke below is measured from it.
        var contact = Reach.CueBall.Z - 0.1f - HandProps.CueLength;
        var bent = Body(hips: V(-0.4f, -0.08f, 0.04f), turn: V(10, 40, 0), chest: V(36, 38, 0), head: V(10, 8, -6))
            .LeftOn(V(-0.08f, 0.97f, 0.78f)).Feet(V(-0.56f, 0, 0.24f), V(-0.26f, 0, -0.26f)).Flared(0.5f);
        // Takes its feet from bent, so the guest straightens up without stepping. The grip is
        // turned by -90 to stand the cue on end.
        var upright = Body(hips: V(-0.36f, -0.02f, 0), turn: V(0, 20, 0), chest: V(0, 14, 0), head: V(6, 8, 0))
            .Left(Anatomy.Mirror(Waiting.OnHip)).RightOn(V(0.3f, 1.1f, 0.1f)).Feet(bent.LeftFoot, bent.RightFoot)
            .Flared(0.7f) with
        { Grip = V(0, -0.68f, 0), GripTurn = V(-90, 0, 0) };
        var pleased = upright.Left(V(-0.68f, 1.8f, 0.15f)) with { Head = V(-16, 0, 8), Hips = V(-0.36f, 0, 0) };
        var pump = upright.Left(V(-0.5f, 1.25f, 0.3f)) with { Hips = V(-0.36f, -0.09f, 0) };
        // The trial stroke stops 0.06 short of contact, so the cue does not reach the ball before
        // the event. The hand then draws back by 0.5, strikes at 0.85 and follows through by 0.2.
        var action = Once(
            "billiard", (0, Rest.RightOn(V(0.4f, 1, 0)) with { GripTurn = V(-35, 0, 0) }),
            (0.28f, Cue(contact - 0.25f)), (0.45f, Cue(contact - 0.06f)), (0.74f, Cue(contact - 0.5f)),
            (0.85f, Cue(contact), Ease.InQuad), (0.97f, Cue(contact + 0.2f), Ease.OutCubic),
            (1.5f, Cue(contact + 0.16f) with { Head = V(-4, 0, 0) }), (2.1f, upright));
        // Starts and ends upright, so it follows the action and repeats without a jump. In
        // between, pump and pleased alternate to give two cheers.
        return (
            action.Raising(nameof(PersonAnimations.PushBall), 0.85f),
            Loop(
                "billiard_watch", 4, (0, upright), (0.6f, upright with { Head = V(10, -25, 0) }),
                (1.3f, upright with { Head = V(10, 30, 0) }), (1.7f, pump), (2, pleased, Ease.OutBack), (2.3f, pump),
                (2.6f, pleased, Ease.OutBack), (3.3f, upright)));

        // Only the depth varies, which keeps the cue on a straight line over the resting left
        // hand.
        Stance Cue(float z) => bent.RightOn(V(0, 1.03f, z)) with { GripTurn = V(3.4f, 0, 0) };
    }

    private static (Clip, Clip) Box()
    {
        Vector3 front = V(-0.2f, 0, 0.22f), rear = V(0.24f, 0, -0.2f), guard = V(-0.2f, 1.35f, 0.5f);
        var ready = Body(hips: V(0, -0.1f, 0), turn: V(0, 22, 0), chest: V(6, 20, 0), head: V(2, 0, 0))
            .Arms(guard, V(0.28f, 1.28f, 0.38f)).Feet(front, rear);
        // The force comes from the twist: between here and hit the chest turns from 65 to -42, 107
        // degrees in 0.15 seconds.
        var wound = Body(hips: V(0.08f, -0.16f, -0.16f), turn: V(0, 40, 0), chest: V(-10, 65, -6), head: V(0, 8, 0))
            .Arms(V(-0.45f, 1.35f, 0.55f), V(0.8f, 1.35f, 0)).Feet(front, rear).Flared(0.5f);
        // The fist is 0.28 in front of the bag's position when the event is raised, and through
        // then carries it on to that depth, so the push follows the blow.
        var hit = Body(hips: V(-0.08f, -0.1f, 0.14f), turn: V(6, -20, 0), chest: V(12, -42, 6), head: V(2, -6, 10))
            .Left(V(-0.42f, 1.1f, 0.15f)).RightOn(Reach.PunchBag - V(-0.1f, 0.05f, 0.28f)).Feet(front, rear)
            .Flared(0.6f);
        var through = hit with { Hips = V(-0.1f, -0.12f, 0.26f), RightHand = Reach.PunchBag + V(0.05f, -0.1f, 0) };
        var look = Body(hips: V(0, -0.04f, 0), chest: V(-6, 0, 0), head: V(-26, 0, 0))
            .Arms(V(0.36f, 1.05f, 0.3f)).Feet(front, rear);
        var flex = Body(hips: V(0, -0.14f, 0), chest: V(-8, 18, -5), head: V(-12, 38, 0))
            .Arms(V(0.66f, 1.64f, 0.05f)).Feet(front, rear).Flared();
        // Mirroring swaps the feet too, so they are put back where they stand. Without that they
        // would slide across with each change of side.
        var other = flex.Mirrored.Feet(front, rear);
        var action = Once(
            "punch_machine_1", (0, ready), (0.15f, ready with { Hips = V(0, -0.16f, 0) }), (0.55f, wound),
            (0.7f, hit, Ease.InQuad), (0.82f, through, Ease.OutCubic), (1.05f, through), (1.55f, look));
        return (
            action.Raising(nameof(PersonAnimations.PunchMachine), 0.7f),
            Loop(
                "punch_flex", 3.4f, (0, look), (0.5f, look), (0.85f, flex, Ease.OutBack), (1.4f, flex),
                (1.7f, look.Arms(V(0.85f, 1.35f, 0.1f))), (2, other, Ease.OutBack), (2.7f, other)));
    }

    private static Clip Throw()
    {
        Vector3 left = V(-0.2f, 0, -0.18f), right = V(0.14f, 0, 0.22f);
        var stance = Body(hips: V(0, -0.04f, 0.02f), turn: V(0, -25, 0), chest: V(0, -14, 0), head: V(-4, 0, 5))
            .Feet(left, right);
        var aim = Dart(stance, V(0.48f, 1.55f, 0.5f));
        var drawn = Dart(stance with { Chest = V(-9, 0, 3), Hips = V(0, -0.05f, -0.06f) }, V(0.6f, 1.7f, 0));
        var loosed = Dart(stance with { Chest = V(12, -28, 0), Hips = V(0, -0.06f, 0.12f) }, V(0.34f, 1.55f, 0.8f));
        // Lies a dart's length in front of the board, less 0.03, so that the point sinks in.
        var target = Reach.Dartboard + V(0.06f, 0.05f, 0.03f - HandProps.DartLength);
        // The hand drops while the prop goes to the board. Its key is linear, so the dart flies at
        // an even speed.
        var thrown = loosed.RightOn(V(0.3f, 1.2f, 0.85f)).Holding(target, V(8, 0, 0));
        var cheer = stance.Right(V(0.5f, 1.2f, 0.3f))
            .Holding(target, V(8, 0, 0)) with
        { Hips = V(0, -0.14f, 0), Head = V(-14, 0, 0) };
        var next = Dart(stance, V(0.2f, 1, 0.42f)) with { Head = V(12, 0, 0) };
        // The dart shrinks away in the board by 1.95, travels back to the hand at size 0 until
        // 2.1, and grows again in the last 0.1 seconds as the loop returns to next. Without the
        // second key at size 0 it would be seen floating back.
        return Loop(
            "darts", 2.2f, (0, next), (0.22f, aim), (0.48f, drawn), (0.6f, loosed, Ease.InQuad),
            (0.8f, thrown, Ease.Linear), (1.15f, thrown), (1.45f, cheer, Ease.OutBack), (1.85f, cheer),
            (1.95f, cheer with { PropSize = 0 }), (2.1f, next with { PropSize = 0 }));

        // Keeps the dart at a fixed offset from the hand until it is thrown.
        static Stance Dart(Stance body, Vector3 hand) =>
            body.Left(V(-0.4f, 0.95f, 0.2f)).RightOn(hand).Holding(hand + V(0, 0.11f, 0.04f), V(-8, 0, 0));
    }

    /// <summary>Leans with the hope of it, then jumps for joy.</summary>
    public static Clip Rejoice(string name, Stance hoping, float z)
    {
        // The feet of the given stance are kept in every key but the leaps, which only lift them,
        // so the guest lands where they stood.
        var (left, right) = (hoping.LeftFoot, hoping.RightFoot);
        var crouch = Body(hips: V(0, -0.22f, z), chest: V(14, 0, 0), head: V(4, 0, 0))
            .Arms(V(0.45f, 1.1f, 0.3f)).Feet(left, right);
        // The feet rise more than the hips, 0.38 and 0.42 against 0.3, so the knees bend in the
        // air.
        var leap = Body(hips: V(0, 0.3f, z), chest: V(-8, 0, 0), head: V(-22, 0, 0))
            .Arms(V(0.72f, 1.88f, 0.1f)).Flared()
            .Feet(left + V(0, 0.38f, 0), right + V(0, 0.42f, 0));
        var other = hoping.Mirrored.Feet(left, right);
        // Rising eases out and falling eases in, as gravity would have it. After the second jump
        // the guest sways between hoping and its mirror image, and the last 0.9 seconds lead back
        // to the first key.
        return Loop(
            name, 4, (0, hoping), (0.25f, crouch), (0.52f, leap, Ease.OutQuad), (0.8f, crouch, Ease.InQuad),
            (1.07f, leap, Ease.OutQuad), (1.35f, crouch, Ease.InQuad), (1.8f, other), (2.4f, hoping), (3.1f, other));
    }
}
