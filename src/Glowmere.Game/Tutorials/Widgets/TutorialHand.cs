/*
 * Lays a hand over a widget and keeps it there. Show, SwipeLeft and SwipeRight go through Begin,
 * which stores the anchor and the state, wakes the node and fires the trigger. OnLateStep then
 * places the hand again, so that it follows an anchor that moves.
 */
using Glowmere.Engine.Animation;
using Glowmere.Engine.Ui;

namespace Glowmere.Game.Tutorials.Widgets;

/// <summary>The hand that points at a button, or shows which way to drag a list.</summary>
public sealed class TutorialHand : Singleton<TutorialHand>
{
    private static readonly AnimatorParameter TapTrigger = "tap";
    private static readonly AnimatorParameter SwipeLeftTrigger = "swipe_left";
    private static readonly AnimatorParameter SwipeRightTrigger = "swipe_right";
    private static readonly AnimatorParameter NoneTrigger = "none";

    public required Widget image;
    public required Animator animator;
    public required Widget content;

    private Widget? _followTransform;

    public enum HandState
    {
        None,
        Tap,
        SwipeLeft,
        SwipeRight,
    }

    public HandState State { get; private set; }

    public void Show(Widget anchor) => Begin(HandState.Tap, TapTrigger, anchor);

    public void SwipeLeft(Widget anchor) => Begin(HandState.SwipeLeft, SwipeLeftTrigger, anchor);

    public void SwipeRight(Widget anchor) => Begin(HandState.SwipeRight, SwipeRightTrigger, anchor);

    public void Hide()
    {
        // On waking the state is still None, so that first Hide sends no trigger.
        if (State != HandState.None)
            animator.SetTrigger(NoneTrigger);
        Node.SetActive(false);
        State = HandState.None;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Hide();
    }

    protected override void OnLateStep()
    {
        if (_followTransform is { } anchor)
            Place(anchor);
    }

    private void Begin(HandState state, AnimatorParameter trigger, Widget anchor)
    {
        // Repeating a request does not restart the gesture. Hide sets the state to None, so the
        // same anchor gets through again afterwards.
        if (State == state && _followTransform == anchor)
            return;

        _followTransform = anchor;
        Node.SetActive(true);
        content.LocalRotation = anchor.Rotation;
        Place(anchor);
        animator.SetTrigger(trigger);
        State = state;
    }

    private void Place(Widget anchor)
    {
        // The display's buttons fade behind a panel, but stay active.
        image.SetActive(anchor is { IsActive: true, Opacity: > 0 });
        if (!anchor.IsActive || content.Canvas is not { } canvas)
            return;

        // A correction, not a position: with the anchor 100 pixels to the right and a density of
        // 2, the local X grows by 50. Once the centres meet it adds zero, so repeated calls do no
        // harm.
        var pixelsAway = anchor.ScreenRect.Center - content.ScreenRect.Center;
        content.LocalPosition += new Vector3(pixelsAway / canvas.Density, 0);
    }
}
