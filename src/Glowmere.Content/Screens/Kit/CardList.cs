using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;

namespace Glowmere.Content.Screens.Kit;

/// <summary>Cards that scroll, in a sheet that leaves the top of the screen free.</summary>
public sealed class CardList : ScrollList
{
    public CardList(float maxHeight = 1200) : base(Axis.Vertical, Theme.Gap)
    {
        // A dark band from rim to rim: the cards vanish at its edges, and the thumb runs in the sheet's own margin.
        var reach = Sheet.Inset - Theme.Sheet.RimWidth;
        (Margin, Padding) = (new Insets(-reach, 0, -reach, Theme.Gap), new Insets(reach, Theme.Gap));
        Surface = Theme.Well with { Radius = 0 };
        (MaxLength, Thumb) = (maxHeight, Theme.Thumb);
    }
}
