using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Tests.Content.Screens;

/// <summary>Reads the texts that are on screen as a proofreader would.</summary>
public static class ScreenLint
{
    private const float SmallestLetters = 24;
    private const float TightestFit = 0.7f;

    private static readonly Vector2[] Windows = [new(1280, 720), new(540, 960), new(400, 1000)];

    /// <summary>
    /// What is wrong with the screen that is open, in a wide window, an upright one and a narrower one.
    /// </summary>
    public static List<string> Problems(HeadlessHost host)
    {
        var problems = new List<string>();
        foreach (var window in Windows)
        {
            host.Device.ScreenSize = window;
            host.Step();
            var labels = PlayerActions.Shown<Label>().Where(label => label.Text.Length > 0).ToList();
            foreach (var label in labels)
                problems.AddRange(
                    ProblemsOf(label, labels, window).Select(problem => $"{window}: \"{label.Text}\" {problem}"));
        }

        host.Device.ScreenSize = Windows[0];
        return problems;
    }

    private static IEnumerable<string> ProblemsOf(Label label, List<Label> all, Vector2 window)
    {
        var place = label.ScreenRect;
        var runs = label.Block?.Runs ?? [];
        if (runs.Any(run => run.Text.AsSpan().ContainsAny("<>{}_")))
            yield return "shows a tag, a placeholder or a term";
        if (label.Fit < TightestFit || runs.Any(run => run.Size * label.Fit < SmallestLetters))
            yield return $"is too small, at {label.Fit:0.00} of its size";
        if (!Parents(label).OfType<ScrollList>().Any() && !Holds(Rect.Between(default, window), place))
            yield return "is off the screen";
        if (all.Find(other => other != label && ViewOf(other) == ViewOf(label) && Meet(label, other)) is { } under)
            yield return $"overlaps \"{under.Text}\"";
        if (label.Parent is Line line and not ScrollList && !Holds(line.ScreenRect, place))
            yield return "sticks out of its row or column";
    }

    private static IEnumerable<Node> Parents(Node node) =>
        node.Parent is { } parent ? Parents(parent).Prepend(parent) : [];

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Grown(1).Contains(inner.Min) && outer.Grown(1).Contains(inner.Max);

    /// <summary>A view may lie over another, and a list hides what has scrolled out of it.</summary>
    private static Node? ViewOf(Label label) => Parents(label).FirstOrDefault(node => node is View or ScrollList);

    private static bool Meet(Label one, Label other)
    {
        var (a, b) = (one.ScreenRect, other.ScreenRect);
        return Vector2.GreaterThanAll(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), Vector2.One);
    }
}
