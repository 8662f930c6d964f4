using Glowmere.Engine.Physics;
using Glowmere.Game.Club.People;
using Glowmere.Game.Club.PopUps;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Guests;

/// <summary>
/// One visitor of the club. This file is the body; the others tell the night out, the dancing and the way home.
/// </summary>
public partial class Guest : Walker
{
    /// <summary>The rules' own share of the walking speed that a level of the upgrade adds.</summary>
    private const float SpeedPerUpgradeLevel = 0.05f;
    private const float TurnSeconds = 0.1f;
    private const float EmojiSeconds = 2;
    private const float ShortestFidgetPause = 4;
    private const float LongestFidgetPause = 7;

    public required LayerMask guestLayer;
    public required Gender gender;
    public required IReadOnlyList<DepartmentData> departmentDataCollection;
    public required IReadOnlyList<DepartmentData> restroomDataCollection;
    public required Template<EarnMoneyFX> earnMoneyFx;
    public required Node earnMOneyFxPosition;
    public required Node emojiFxPosition;
    public required float guestSpeed;
    public required EmojiVFX emojis;
    public required EpicUpgrade movementUpgrade;
    public required int skinsCount;
    public required MeshRenderer meshRenderer;

    private readonly Action freeUp;
    private readonly Wait untilServed;
    private Vector3 lookAtTarget;

    public Guest()
    {
        freeUp = FreeUp;
        untilServed = Wait.While(() => IsWaiting);
    }

    public Gender Gender => gender;

    /// <summary>From joining the queue of a desk or stand until that lets the guest go.</summary>
    public bool IsWaiting { get; protected set; }

    public void StartAgent()
    {
        navMeshAgent.IsStopped = false;
        navMeshAgent.Speed = guestSpeed * (1 + SpeedPerUpgradeLevel * movementUpgrade.Level);
        MatchLegs();
    }

    public void StopAgent()
    {
        navMeshAgent.IsStopped = true;
        MatchLegs();
    }

    public void FreeUp() => IsWaiting = false;

    /// <summary>Walks to the exit of the desk or stand that has served it, and is free from there on.</summary>
    public void LeaveBy(Vector3 exit) => MoveTo(exit, freeUp);

    /// <summary>Pays for a visit.</summary>
    public void Attend(DepartmentData department)
    {
        department.Attend();
        EarnMoneyFX.Show(earnMoneyFx, earnMOneyFxPosition.Position, department.Price);
    }

    /// <summary>What the guest turns to at the end of every walk.</summary>
    public void SetLookAtTarget(Vector3 point) => lookAtTarget = point;

    public void PlayIdleAnimation() => animator.SetTrigger(PersonAnimations.Idle.RandomElement());

    /// <summary>Back to the pool.</summary>
    public void Deactivate() => Node.SetActive(false);

    protected override void OnEnabled()
    {
        IsWaiting = false;
        meshRenderer.Material.Set(ShaderProperty.OffsetX, 1f / skinsCount * Rng.Range(0, skinsCount));
        BeginNight();
        Run(PersonIdleRoutine());
    }

    protected override void SetOff()
    {
        StartAgent();
        base.SetOff();
    }

    protected override void Halt()
    {
        base.Halt();
        FaceLookAtTarget();
    }

    private void FaceLookAtTarget() => Node.TweenLookAt(lookAtTarget with { Y = Node.Position.Y }, TurnSeconds);

    private void PlayHappyEmoji(float chance) => emojis.PlayHappy(emojiFxPosition, EmojiSeconds, chance);

    private void PlaySadEmoji(float chance) => emojis.PlaySad(emojiFxPosition, EmojiSeconds, chance);

    private IEnumerator<Wait> PersonIdleRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestFidgetPause, LongestFidgetPause));
            if (IsWaitingInQueue)
                PlayIdleAnimation();
        }
    }
}
