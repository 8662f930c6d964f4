using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;

namespace Glowmere.Content.Screens.Kit;

/// <summary>Cards that scroll, in a sheet that leaves the top of the screen free.</summary>
public sealed class CardList : ScrollList
{
    public CardList(float maxHeight = 1220) : base(Axis.Vertical, Theme.Gap)
    {
        // The thumb runs in the sheet's own margin.
        (Margin, Padding) = (new Insets(-Sheet.Inset, 0), new Insets(Sheet.Inset, 0));
        (MaxLength, Thumb) = (maxHeight, Theme.Thumb);
    }
}
