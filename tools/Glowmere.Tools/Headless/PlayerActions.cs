using Glowmere.Engine.Physics;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Offers.Rewards;

namespace Glowmere.Tools.Headless;

/// <summary>Uses the mouse as a player would. What a player could not reach throws.</summary>
public static class PlayerActions
{
    private const float SettleSeconds = 0.4f;
    private const int MostDrags = 5;

    /// <summary>After resting this long, a finger that is lifted leaves the camera no speed.</summary>
    private const int FramesToRest = 5;

    extension(HeadlessHost host)
    {
        /// <summary>Lets views finish sliding.</summary>
        public void Settle() => host.Run(SettleSeconds);

        /// <summary>Opens a screen by its event, for where the way to it is not the point.</summary>
        public void Show(string eventName)
        {
            ViewFlow.Send(eventName);
            host.Settle();
        }

        /// <summary>Clicks a widget, or the widget that a component stands on, and waits for what that opens.</summary>
        public void Click(Node widget)
        {
            host.Click(host.Reach(widget));
            host.Settle();
        }

        public void Click(Component onWidget) => host.Click(onWidget.Node);

        /// <summary>Clicks the button on screen that shows a text, in any case, or an icon of that name.</summary>
        public void Click(string textOrIcon) => host.Click(FindButton(textOrIcon));

        /// <summary>Closes the reward pop-ups one after another, and answers how many there were.</summary>
        public int CloseRewards()
        {
            host.Settle();
            var closed = 0;
            for (; !PanelReward.Current.view.IsHidingOrHidden; closed++)
            {
                host.Run(1);
                host.Click(PanelReward.Current.closeButton);
            }

            return closed;
        }

        public void Hold(Node widget, double seconds)
        {
            var point = host.Reach(widget);
            host.Press(point);
            host.Run(seconds);
            host.Release(point);
        }

        /// <summary>
        /// Scrolls a widget into view with the wheel, and answers the screen point at which to press it.
        /// </summary>
        public Vector2 Reach(Node node)
        {
            if (node is not Widget { IsActive: true } widget)
                throw new InvalidOperationException($"{node} is not on screen.");

            if (Around<ScrollList>(widget.Parent) is { } list)
                ScrollIntoView(host, list, widget);

            var point = widget.ScreenRect.Center;
            var hit = Canvas.WidgetAt(point);
            if (!IsOnScreen(point) || hit is null || !widget.Tree().Contains(hit))
                throw new InvalidOperationException(
                    $"{widget} is covered by {hit?.ToString() ?? "nothing"} at {point}.");
            return point;
        }

        /// <summary>Drags the club until a point is on screen and under no widget, if it can.</summary>
        public void DragIntoSight(Vector3 clubPoint)
        {
            var middle = host.Device.ScreenSize / 2;
            for (var drags = 0; drags < MostDrags && Camera.Main?.ToScreen(clubPoint) is { } point; drags++)
            {
                if (IsOnScreen(point) && Canvas.WidgetAt(point) is null)
                    return;
                var end = middle + Vector2.Clamp(middle - point, -middle, middle);
                host.Press(middle);
                host.MoveMouse(end);
                host.Step(FramesToRest);
                host.Release(end);
            }
        }

        /// <summary>Brings a club object into the middle of the screen and taps it.</summary>
        public void Tap(Component clubObject)
        {
            var middle = (clubObject.Node.Get<BoxCollider>()
                ?? throw new InvalidOperationException($"{clubObject.Node} takes no taps.")).Bounds.Center;
            KelmCam.Current.MoveToPoint(middle with { Y = 0 }, SettleSeconds / 2);
            host.Settle();

            var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
            var point = camera.ToScreen(middle);
            var nearest = Colliders.Raycast(camera.RayThrough(point), Layers.Touch)?.Collider.Node;
            if (!IsOnScreen(point) || Canvas.WidgetAt(point) is not null || nearest != clubObject.Node)
                throw new InvalidOperationException(
                    $"{clubObject.Node} is hidden by {Canvas.WidgetAt(point) ?? nearest}.");
            host.Click(point);
            host.Settle();
        }
    }

    /// <summary>Every widget of a kind that is drawn, lowest first.</summary>
    public static IEnumerable<T> Shown<T>() where T : Widget =>
        SceneLoader.Roots.SelectMany(root => root.Tree()).OfType<T>()
            .Where(widget => widget.IsActive && widget.Opacity > 0);

    /// <summary>The one component of a kind, whether its view is open or not.</summary>
    public static T The<T>() where T : Component => SceneLoader.FindAll<T>().Single();

    public static bool IsOnScreen(Vector2 point) =>
        Rect.Between(default, Host.Current.Device.ScreenSize).Contains(point);

    private static Button FindButton(string textOrIcon) =>
        Shown<Widget>()
            .Where(widget => (widget as Picture)?.Sprite?.Name == textOrIcon
                || (widget is Label label && label.Text.Contains(textOrIcon, StringComparison.OrdinalIgnoreCase)))
            .Select(Around<Button>)
            .LastOrDefault(button => button is { IsInteractive: true })
        ?? throw new InvalidOperationException($"No button shows '{textOrIcon}'.");

    private static void ScrollIntoView(HeadlessHost host, ScrollList list, Widget widget)
    {
        for (var turns = 0; turns < 40 && !list.ScreenRect.Contains(widget.ScreenRect.Center); turns++)
        {
            var away = widget.ScreenRect.Center - list.ScreenRect.Center;
            host.MoveMouse(list.ScreenRect.Center);
            host.TurnWheel(-MathF.Sign(MathF.Abs(away.X) > list.ScreenRect.Width / 2 ? away.X : away.Y));
            host.Run(2 * SettleSeconds);
        }
    }

    private static T? Around<T>(Node? node) where T : Widget =>
        node is null ? null : node as T ?? Around<T>(node.Parent);
}
