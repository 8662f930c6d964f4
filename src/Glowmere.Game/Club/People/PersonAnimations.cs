using Glowmere.Engine.Animation;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.People;

/// <summary>
/// The one front through which a person's animations are played, and through which their events come back.
/// </summary>
public sealed class PersonAnimations : Component
{
    /// <summary>The tag of the states that count as a neutral pose.</summary>
    public const string NeutralTag = "none";

    /// <summary>A pole pose that is struck with less than this chance spins to the left.</summary>
    private const double LeftSpinBelow = 0.6;

    public static readonly AnimatorParameter Shake = "shake";
    public static readonly AnimatorParameter Bowling = "bowling";
    public static readonly AnimatorParameter Toilet = "toilet";
    public static readonly AnimatorParameter Guard = "guard";
    public static readonly AnimatorParameter Slot = "slot";
    public static readonly AnimatorParameter Pool = "billiard";
    public static readonly AnimatorParameter Flipper = "flipper";
    public static readonly AnimatorParameter CarsStart = "cars_start";
    public static readonly AnimatorParameter CarsStop = "cars_stop";
    public static readonly AnimatorParameter None = "none";
    public static readonly AnimatorParameter Speed = "Speed";
    public static readonly AnimatorParameter Arcade = "arcade";
    public static readonly AnimatorParameter Darts = "darts";
    public static readonly AnimatorParameter PoleDance = "pole_dance";
    public static readonly IReadOnlyList<AnimatorParameter> Idle = ["idle1", "idle2", "idle3"];
    public static readonly IReadOnlyList<AnimatorParameter> Dj = ["dj1", "dj2", "dj3", "dj4", "dj6"];
    public static readonly IReadOnlyList<AnimatorParameter> FlipperHand = ["flipper_right", "flipper_left"];
    public static readonly IReadOnlyList<AnimatorParameter> Dance = ["dance1", "dance2", "dance3"];
    public static readonly IReadOnlyList<AnimatorParameter> Punch = ["punch_machine_1"];

    public required Animator animator;
    public bool randomIdleAnimations;
    public Vector2 idleRandomTime;
    public required Node rightHand;
    public required Node pelvis;
    public Node? cue;

    private readonly List<(string Name, Action Handler)> bindings = [];
    private Action? _dropBall;
    private Action? _leverPull;
    private Action? _pushBall;
    private Action? _punch;
    private Action<bool>? _poleDance;

    public Node RightHand => rightHand;

    public Node Pelvis => pelvis;

    /// <summary>Has a handler of the scene called whenever a clip reaches the named event.</summary>
    public void Bind(string eventName, Action handler) => bindings.Add((eventName, handler));

    public void SetSpeed(float speed) => animator.SetFloat(Speed, speed);

    public void PlayShake() => animator.SetTrigger(Shake);

    public void PlayGuard() => animator.SetTrigger(Guard);

    public void PlayBowling(Action onDrop)
    {
        animator.SetTrigger(Bowling);
        _dropBall = onDrop;
    }

    public void PlaySlot(Action onPull)
    {
        animator.SetTrigger(Slot);
        _leverPull = onPull;
    }

    public void PlayPunchMachine(Action onHit)
    {
        animator.SetTrigger(Punch.RandomElement());
        _punch = onHit;
    }

    public void PlayPoolTable(Action onPush)
    {
        animator.SetTrigger(Pool);
        _pushBall = onPush;
        cue?.SetActive(true);
    }

    public void StopPoolTable() => HideCue();

    public void PlayToiletSit() => animator.SetBool(Toilet, true);

    public void StopToiletSit() => animator.SetBool(Toilet, false);

    public void PlayFlippers() => animator.SetBool(Flipper, true);

    public void StopFlippers() => animator.SetBool(Flipper, false);

    public void PlayFlipperHand() => animator.SetTrigger(FlipperHand.RandomElement());

    public void PlayDarts() => animator.SetTrigger(Darts);

    public void PlayArcade() => animator.SetBool(Arcade, true);

    public void StopArcade() => animator.SetBool(Arcade, false);

    public void PlayArcadeCar() => animator.SetTrigger(CarsStart);

    public void StopArcadeCar() => animator.SetTrigger(CarsStop);

    public void ChangeDjDance() => animator.SetTrigger(Dj.RandomElement());

    public void PlayDance() => animator.SetTrigger(Dance.RandomElement());

    public void SetNone() => animator.SetTrigger(None);

    /// <summary>The callback is told whether the frozen pose should spin to the left.</summary>
    public void PlayPoleDance(Action<bool> onPose)
    {
        animator.SetTrigger(PoleDance);
        _poleDance = onPose;
    }

    public void PauseAnimations() => animator.Enabled = false;

    public void UnpauseAnimations() => animator.Enabled = true;

    public void BowlingDropBall() => RunOnce(ref _dropBall);

    public void SlotLeverPull() => RunOnce(ref _leverPull);

    public void PunchMachine() => RunOnce(ref _punch);

    public void PushBall() => RunOnce(ref _pushBall);

    public void HideCue() => cue?.SetActive(false);

    public void PoleDancePose(float chance)
    {
        if (Rng.Value > chance)
            return;

        PauseAnimations();
        var callback = _poleDance;
        _poleDance = null;
        callback?.Invoke(chance < LeftSpinBelow);
    }

    protected override void OnWake() => animator.EventReached += OnClipEvent;

    protected override void OnEnabled()
    {
        if (randomIdleAnimations)
            Run(StrikeWaitingPoses());
        HideCue();
    }

    // A pooled guest comes back as someone else: not frozen on the pole, and owing no stand a callback.
    protected override void OnDisabled()
    {
        _dropBall = _leverPull = _pushBall = _punch = null;
        _poleDance = null;
        UnpauseAnimations();
        animator.Rewind();
    }

    private static void RunOnce(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> StrikeWaitingPoses()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(idleRandomTime.X, idleRandomTime.Y));
            if (animator.State.Tag == NeutralTag)
                animator.SetTrigger(Idle.RandomElement());
        }
    }

    private void OnClipEvent(ClipEvent moment)
    {
        switch (moment.Name)
        {
            case nameof(BowlingDropBall): BowlingDropBall(); break;
            case nameof(SlotLeverPull): SlotLeverPull(); break;
            case nameof(PunchMachine): PunchMachine(); break;
            case nameof(PushBall): PushBall(); break;
            case nameof(HideCue): HideCue(); break;
            case nameof(PoleDancePose): PoleDancePose(moment.Value); break;
        }

        foreach (var (name, handler) in bindings)
        {
            if (name == moment.Name)
                handler();
        }
    }
}
