using Glowmere.Engine.Physics;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club;
using Glowmere.Game.Interface;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Monkeys;

/// <summary>Chooses where to press. A button that was seldom tried is likelier, which leads deep into panels.</summary>
internal sealed class Targets(HeadlessGame game, Dice dice, Tally tally)
{
    public Target Any() => dice.Pick<Func<Target>>([Control, Control, ClubObject, Anywhere])();

    public Target Anywhere() => new("anywhere", Within(Rect.Between(default, game.Device.ScreenSize), 1));

    public Target Control()
    {
        var choices = Buttons()
            .Select(widget => (widget, Name: $"{Monkey.Screen}/{widget} {Caption(widget)}"))
            .ToList();
        if (choices.Count == 0)
            return ClubObject();

        var (chosen, name) = choices.MaxBy(choice => dice.NextDouble() * tally.Novelty(choice.Name));
        tally.Press(name);
        return new Target(name, Within(chosen.ScreenRect, 0.9f));
    }

    /// <summary>Drags the club until the object is in sight, unless a panel is in the way.</summary>
    public Target ClubObject()
    {
        var boxes = Collider.All.ToArray().Where(collider => collider.Layer.Meets(Layers.Touch)).ToList();
        if (boxes.Count == 0 || Camera.Main is not { } camera)
            return Anywhere();

        var box = dice.Pick(boxes);
        if (UiEventConstants.Instance?.UIClosed == true)
            game.DragIntoSight(box.Bounds.Center);
        return camera.IsLive && camera.ToScreen(box.Bounds.Center) is var point && PlayerActions.IsOnScreen(point)
            ? new Target($"{box.Node}", point)
            : Anywhere();
    }

    /// <summary>The buttons that the pointer can reach, lowest first. Those of a view that is leaving count.</summary>
    private static IEnumerable<Widget> Buttons() => Canvas.All
        .SelectMany(Drawn)
        .Where(widget => widget is Button or Slider or Toggle or ColorPalette && IsUncovered(widget));

    /// <summary>The first icon or text of a button, without the figures that change.</summary>
    private static string Caption(Widget button) =>
        Drawn(button).OfType<Picture>().FirstOrDefault()?.Sprite?.Name
        ?? string.Concat(Drawn(button).OfType<Label>().FirstOrDefault()?.Text.TakeWhile(char.IsLetter) ?? []);

    private static IEnumerable<Widget> Drawn(Widget widget) => widget is { ActiveSelf: true, Alpha: > 0 }
        ? widget.Children.OfType<Widget>().SelectMany(Drawn).Prepend(widget)
        : [];

    private static bool IsUncovered(Widget widget)
    {
        var middle = widget.ScreenRect.Center;
        Node? hit = PlayerActions.IsOnScreen(middle) ? Canvas.WidgetAt(middle) : null;
        while (hit is not null && hit != widget)
            hit = hit.Parent;
        return hit is not null;
    }

    private Vector2 Within(Rect rect, float share) =>
        rect.Center + rect.Size * share * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
}
