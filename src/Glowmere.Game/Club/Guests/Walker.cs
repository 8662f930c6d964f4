using Glowmere.Engine.Animation;
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.People;
using Glowmere.Game.Club.Queues;

namespace Glowmere.Game.Club.Guests;

/// <summary>A person who walks where they are sent, with legs to match.</summary>
public abstract class Walker : Mover
{
    protected static readonly AnimatorParameter Walk = "walk";

    public required Animator animator;
    public required NavAgent navMeshAgent;
    public required PersonAnimations personAnimations;

    protected Walker() => UntilArrived = Wait.While(() => IsMoving);

    public PersonAnimations PersonAnimations => personAnimations;

    /// <summary>The wait for the end of the walk under way.</summary>
    public Wait UntilArrived { get; }

    protected override void SetOff()
    {
        Node.KillTweens();
        animator.SetBool(Walk, true);
        navMeshAgent.SetDestination(TakeNextPoint());
    }

    /// <summary>The last point is reached; the walk's callback comes next.</summary>
    protected virtual void Halt() => animator.SetBool(Walk, false);

    protected override void OnWake() => navMeshAgent.Arrived += OnPointReached;

    protected override void OnStep() => personAnimations.SetSpeed(navMeshAgent.Velocity.Length());

    private void OnPointReached()
    {
        if (HasNextPoint)
        {
            navMeshAgent.SetDestination(TakeNextPoint());
            return;
        }

        Halt();
        Arrive();
    }
}
