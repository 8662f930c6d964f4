/*
 * Sets triggers on one animator, a method to a gesture, and switches the figure's node on and off.
 * Waking hides the node, so Show has to come before a gesture can be seen. The trigger strings
 * follow no single style ("nod", "HeadNodYes", "Head Gesture"), so look them up here rather than
 * deriving them from a method's name.
 */
using Glowmere.Engine.Animation;

namespace Glowmere.Game.Tutorials.Widgets;

/// <summary>The figure who speaks the lessons, and her gestures.</summary>
public sealed class Assistant : Singleton<Assistant>
{
    public required Animator animator;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void Greet() => animator.SetTrigger("greet");

    public void Dance() => animator.SetTrigger("dance");

    public void Nod() => animator.SetTrigger("nod");

    public void Yes() => animator.SetTrigger("yes");

    public void Acknowledging() => animator.SetTrigger("Acknowledging");

    public void LengthyHeadNod() => animator.SetTrigger("LengthyHeadNod");

    public void Looking() => animator.SetTrigger("Looking");

    public void QuickFormalBow() => animator.SetTrigger("QuickFormalBow");

    public void Talking() => animator.SetTrigger("Talking");

    public void HeadNodYes() => animator.SetTrigger("HeadNodYes");

    /// <summary>
    /// This trigger has a space in it, which the method's name does not show.
    /// </summary>
    public void HeadGesture() => animator.SetTrigger("Head Gesture");

    public void Happy() => animator.SetTrigger("happy");

    public void HeadShake() => animator.SetTrigger("HeadShake");

    public void Thankful() => animator.SetTrigger("Thankful");

    protected override void OnWake()
    {
        base.OnWake();
        Hide();
    }
}
