/*
 * PlayAnimation zeroes the display and passes BoxerPlay to the guest's animation. That callback
 * sets off the machine and a tween, which feeds ShowScore with rising numbers. StopAnimation
 * closes the visit, and the isVisited flag turns away a callback that comes later.
 */
using System.Globalization;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Club.Animations;

/// <summary>A punch, after which the machine counts up the score.</summary>
public sealed class BoxerAnimation : DepartmentAnimationBase
{
    public static readonly AnimatorParameter Play = "Play";
    public static readonly AnimatorParameter Idle = "Idle";

    private const int LowestScore = 400;
    private const int ScoreLimit = 1000;

    /// <summary>The part of a visit that the wind-up takes, and the count cannot have.</summary>
    private const float WindUpSeconds = 1;

    /// <summary>
    /// The texts are built once, so that counting up creates no new string per frame. The index is
    /// the score itself, from 0 to 999.
    /// </summary>
    private static readonly string[] Scores =
        [.. Enumerable.Range(0, ScoreLimit).Select(score => score.ToString(CultureInfo.InvariantCulture))];

    public required Animator animator;
    public required WorldText counter;
    public required DepartmentData departmentData;

    private readonly Action boxerPlay;
    private readonly Action<float> showScore;
    private bool isVisited;
    private Tween count;

    public BoxerAnimation() => (boxerPlay, showScore) = (BoxerPlay, ShowScore);

    public override void PlayAnimation(Guest guest)
    {
        isVisited = true;
        guest.personAnimations.PlayPunchMachine(boxerPlay);
        counter.Text = "000";
    }

    public override void StopAnimation(Guest guest)
    {
        isVisited = false;
        // Completing the tween leaves the final score on the display, not a number from the middle
        // of the count.
        count.Kill(complete: true);
        animator.SetTrigger(Idle);
    }

    protected override void OnWake() => ShowScore(Rng.Range(LowestScore, ScoreLimit));

    private void BoxerPlay()
    {
        if (!isVisited)
            return;

        animator.SetTrigger(Play);
        // A visit of 3 seconds leaves 2 for the count; one shorter than the wind-up leaves 0, not
        // a negative time.
        var seconds = MathF.Max(0, departmentData.ProcessingTime - WindUpSeconds);
        count = Tween.Value(this, 0, Rng.Range(LowestScore, ScoreLimit), seconds, showScore).Eased(Ease.OutQuint);
    }

    private void ShowScore(float score) => counter.Text = Scores[(int)MathF.Round(score)];
}
