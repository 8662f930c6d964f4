using Glowmere.Engine.Animation;
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.People;
using Glowmere.Game.Club.Queues;

namespace Glowmere.Game.Club.Guests;

/// <summary>A person who walks where they are sent, with legs to match.</summary>
public abstract class Walker : Mover
{
    public static readonly AnimatorParameter Walk = "walk";

    public required Animator animator;
    public required NavAgent navMeshAgent;
    public required PersonAnimations personAnimations;

    protected Walker() => UntilArrived = Wait.Until(() => ReachedDestination);

    public PersonAnimations PersonAnimations => personAnimations;

    public bool ReachedDestination => !IsMoving;

    /// <summary>The wait for the end of the walk under way.</summary>
    public Wait UntilArrived { get; }

    protected override void SetOff()
    {
        Node.KillTweens();
        navMeshAgent.SetDestination(TakeNextPoint());
        MatchLegs();
    }

    /// <summary>The last point is reached; the walk's callback comes next.</summary>
    protected virtual void Halt() => MatchLegs();

    protected override void OnWake() => navMeshAgent.Arrived += OnPointReached;

    /// <summary>An agent keeps one pace, so the legs need telling only when it sets off or stops.</summary>
    protected void MatchLegs()
    {
        animator.SetBool(Walk, navMeshAgent.IsWalking);
        personAnimations.SetSpeed(navMeshAgent.IsWalking ? navMeshAgent.Speed : 0);
    }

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
