using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>A tick on a green disc, for the corner of what the player has.</summary>
public sealed class Tick : Plate
{
    public Tick()
        : base(Theme.Good, 100)
    {
        (Side, Padding, Anchor) = (62, 14, Anchor.TopRight);
        Add(new Picture(new Sprite("check")));
    }
}
