/*
 * OnWake records the rack and the cue's place, which ResetTable restores both before and after a
 * visit. PlayAnimation hides the table's cue and passes PlayAnim to the guest's animation, which
 * calls it for the stroke. Only then are the balls released to physics.
 */
using Glowmere.Engine.Physics;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>A break. Between visits the balls are racked and the cue lies on the table.</summary>
public sealed class PoolTableAnimation : DepartmentAnimationBase
{
    private const float StrokeSpread = 0.5f;
    private const float WidestSlice = 0.1f;

    /// <summary>The cue ball comes first.</summary>
    public required IReadOnlyList<RigidBody> balls;
    public required float maxPower;
    public required Node cue;

    private readonly Action playAnim;
    private Vector3[] _ballsPosition = [];
    private Vector3 _cuePosition;
    private bool isVisited;

    public PoolTableAnimation() => playAnim = PlayAnim;

    public override void PlayAnimation(Guest guest)
    {
        isVisited = true;
        ResetTable();
        guest.personAnimations.PlayPoolTable(playAnim);
        cue.SetActive(false);
    }

    public override void StopAnimation(Guest guest)
    {
        isVisited = false;
        ResetTable();
        guest.personAnimations.StopPoolTable();
        cue.SetActive(true);
    }

    protected override void OnWake()
    {
        _ballsPosition = [.. balls.Select(ball => ball.Node.Position)];
        _cuePosition = cue.Position;
    }

    private void ResetTable()
    {
        for (var i = 0; i < balls.Count; i++)
        {
            // Kinematic first, so that a ball still rolling from the last break stays where it is
            // put.
            balls[i].IsKinematic = true;
            balls[i].Node.Position = _ballsPosition[i];
            balls[i].Node.LocalRotation = Quaternion.Identity;
        }

        cue.Position = _cuePosition;
    }

    private void PlayAnim()
    {
        // A stroke that comes after the visit would scatter the racked balls.
        if (!isVisited)
            return;

        // All the balls are freed before the push, as a kinematic one would not react to being
        // hit.
        for (var i = 0; i < balls.Count; i++)
            balls[i].IsKinematic = false;
        // Mostly forward, at 0.5 to 1.5 times maxPower, with up to 0.1 times to either side. The
        // force is relative to the cue ball, whose local rotation ResetTable has cleared.
        var stroke = Vector3.UnitZ * Rng.Range(1 - StrokeSpread, 1 + StrokeSpread)
            + Vector3.UnitX * Rng.Range(-WidestSlice, WidestSlice);
        balls[0].AddRelativeForce(stroke * maxPower);
    }
}
