using Glowmere.Content.Screens;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Tutorials;

/// <summary>Says that time is running fast while the first guest walks in.</summary>
public sealed class FastForwardView : View
{
    public FastForwardView() : base(Entrance.FromAbove)
    {
        (Anchor, Margin) = (Anchor.Top, TutorialOverlay.UnderPurse);
        Add(new Row(24) { Height = 150, Padding = new(44, 0), Surface = Theme.Glass }.With(
            new Picture(new Sprite("fast-forward")) { Side = 104 },
            new Label(Theme.Title, new Term("Tutorial_FastForward"))));
    }
}
