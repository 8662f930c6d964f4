/*
 * OnWake notes where the pins and the ball belong, and the visits rely on those places.
 * PlayAnimation frees the pins, puts the ball in the guest's hand and passes BallDrop to the
 * guest's animation. BallDrop starts the Throw routine, which pushes the ball towards the first
 * pin. StopAnimation moves the pins back and fetches the ball if it is held, being thrown or still
 * rolling.
 */
using Glowmere.Engine.Physics;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>A throw down the lane. The pins are set up again when the guest is done.</summary>
public sealed class BowlingAnimation : DepartmentAnimationBase
{
    private const float RestoreSeconds = 0.1f;
    private const float WeakestThrow = 0.5f;
    private const float ShortestAim = 0.00001f;

    public required RigidBody ball;
    public required Node firstPin;
    public required float power;
    public required IReadOnlyList<RigidBody> objectsToRestore;

    private readonly Action ballDrop;
    private (Vector3 Position, Quaternion Rotation)[] pinPlaces = [];
    private (Node Parent, Vector3 Position)? ballHome;
    private Routine throwing;

    public BowlingAnimation() => ballDrop = BallDrop;

    /// <summary>
    /// Anything but the home parent counts as the hand, so moving the ball under another node would
    /// make this true.
    /// </summary>
    private bool IsBallInHand => ball.Node.Parent != ballHome?.Parent;

    public override void PlayAnimation(Guest guest)
    {
        guest.personAnimations.PlayBowling(ballDrop);
        foreach (var pin in objectsToRestore)
        {
            // A quick next visit can begin within the 0.1 seconds of the restore. Completing it
            // puts the pins in their places before physics takes them over.
            pin.Node.KillTweens(complete: true);
            pin.IsKinematic = false;
        }

        ball.IsKinematic = true;
        guest.personAnimations.RightHand.Add(ball.Node);
        ball.Node.LocalPosition = Vector3.Zero;
    }

    public override void StopAnimation(Guest guest)
    {
        // Places and pins are matched by index, so the list must keep its order and length after
        // OnWake. The pins turn kinematic first, so that physics does not work against the tweens.
        for (var i = 0; i < pinPlaces.Length; i++)
        {
            var pin = objectsToRestore[i];
            pin.IsKinematic = true;
            pin.Node.TweenPosition(pinPlaces[i].Position, RestoreSeconds);
            pin.Node.TweenRotation(pinPlaces[i].Rotation, RestoreSeconds);
        }

        // A quick visit can end in mid-throw, and the guest must not walk off with the ball.
        if (IsBallInHand || throwing.IsRunning || ball.IsMoving)
            ReturnBall();
    }

    protected override void OnWake()
    {
        pinPlaces = [.. objectsToRestore.Select(pin => (pin.Node.Position, pin.Node.Rotation))];
        ballHome = (ball.Node.Parent ?? Node, ball.Node.LocalPosition);
        foreach (var pin in objectsToRestore)
            pin.IsKinematic = true;
    }

    private void BallDrop()
    {
        // A call that comes after the ball has gone home finds it there and throws nothing.
        if (IsBallInHand && ballHome is var (parent, _))
            throwing = Run(Throw(parent));
    }

    private IEnumerator<Wait> Throw(Node lane)
    {
        ball.Node.MoveUnder(lane);
        ball.IsKinematic = false;
        yield return Wait.Frame;
        ball.Node.Rotation = Quaternion.Identity;
        ball.Node.LocalScale = Vector3.One;
        yield return Wait.Frame;

        var aim = firstPin.Position + firstPin.Right * Rng.Range(-1f, 1f) - ball.Node.Position;
        // Normalizing a vector of no length would give NaN, so a ball practically on its aim gets
        // no push.
        var direction = aim.Length() > ShortestAim ? Vector3.Normalize(aim) : Vector3.Zero;
        ball.AddForce(direction * power * Rng.Range(WeakestThrow, 1));
    }

    private void ReturnBall()
    {
        // The routine ends first; otherwise it could wake after its next wait and push a ball that
        // is already home.
        throwing.Stop();
        ball.IsKinematic = true;
        if (ballHome is not var (parent, position))
            return;

        parent.Add(ball.Node);
        ball.Node.LocalPosition = position;
    }
}
