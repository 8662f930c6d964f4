using Glowmere.Engine.Input;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Tutorials;
using Glowmere.Game.Tutorials.Lessons;
using Glowmere.Game.Tutorials.Widgets;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Autoplay;

/// <summary>A newcomer who reads every text, and clicks only what the hand, the cone or the text points at.</summary>
public sealed class Pupil(HeadlessHost host)
{
    private const double LettersPerSecond = 15;
    private const double SecondsToReact = 0.7;
    private const float SwipeShare = 0.22f;

    /// <summary>Raised with a word for what is about to be clicked.</summary>
    public event Action<string>? Acting;

    /// <summary>Clicks a text away unread.</summary>
    public bool IsHasty { get; init; }

    /// <summary>The vending machine's lesson is behind; what follows waits for the club to grow.</summary>
    public static bool GuidedLessonsAreOver =>
        Tutorial.Current is { Done: true } or { CurrentStep: OfficeTutorialStep or PrestigeTutorialStep };

    private static TutorialInfoPanel Speech => TutorialInfoPanel.Current;

    private static Vector2 Screen => Host.Current.Device.ScreenSize;

    public void FollowUntil(Func<bool> learnt, double limitSeconds = 600)
    {
        for (var began = Time.Real; !learnt(); host.Run(SecondsToReact))
        {
            if (Time.Real - began > limitSeconds)
                throw new TimeoutException($"Stuck in {Tutorial.Current.CurrentStep} at \"{Speech.infoText.Text}\".");
            Act();
        }
    }

    /// <summary>Does the one thing that the screen asks for, or closes what has popped up.</summary>
    public void Act()
    {
        var (hand, cone, camera) = (TutorialHand.Current, Tutorial.Current.cone.Node, KelmCam.Current);
        if (Speech.view.IsVisible && Speech.backgroundImage.IsActive)
            Read();
        else if (hand.image.IsActive)
            Follow(hand);
        else if (!UiEventConstants.Current.UIClosed)
            CloseStrayPanel();
        else if (camera.IsLocking)
            return;
        else if (cone.IsActive)
            FindAndClick(cone, camera.Camera);
        else if (Speech.view.IsVisible || (camera.Locked && Tutorial.Current.CurrentStep is OfficeTutorialStep))
            Click("middle", Screen / 2);
    }

    private void Read()
    {
        var text = Speech.infoText.Text;
        host.Run(IsHasty ? 0 : text.Length / LettersPerSecond);
        if (Speech.infoText.Text == text)
            Click("text", Speech.closeButtonView.ScreenRect.Center);
    }

    private void Follow(TutorialHand hand)
    {
        var spot = hand.content.ScreenRect.Center;
        if (hand.State == TutorialHand.HandState.Tap)
        {
            Click("hand", spot);
            return;
        }

        Acting?.Invoke("swipe");
        var across = Vector2.UnitX * Screen.Y * SwipeShare * (hand.State == TutorialHand.HandState.SwipeLeft ? -1 : 1);
        host.Drag(spot - across / 2, spot + across / 2, frames: (int)(0.5f / host.FrameSeconds));
    }

    // A lesson may take a moment to bring the hand to a panel that it asked for, and a reward to unlock.
    private void CloseStrayPanel()
    {
        host.Run(2 * SecondsToReact);
        if (!TutorialHand.Current.image.IsActive && !Speech.backgroundImage.IsActive)
            host.PressKey(Key.Back);
    }

    private void FindAndClick(Node cone, Camera camera)
    {
        host.DragIntoSight(cone.Position);
        if (camera.ToScreen(cone.Position) is var point && PlayerActions.IsOnScreen(point))
            Click("cone", point);
    }

    private void Click(string what, Vector2 point)
    {
        Acting?.Invoke(what);
        host.Click(point);
    }
}
