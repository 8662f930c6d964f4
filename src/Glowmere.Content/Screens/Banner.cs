/*
 * Builds the strip for short messages and connects it to the notices about saves. The label sits
 * in a view that enters from above, TopInfo is given both, and SaveNotices is given the TopInfo.
 */
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Display;

namespace Glowmere.Content.Screens;

/// <summary>Short news along the top: between the purses on a wide screen, over them on an upright one.</summary>
public static class Banner
{
    public static Widget Build()
    {
        var message = new Label(Theme.Value.Centered)
        {
            Wraps = true,
            Height = 184,
            Padding = new(44, 0),
            Surface = Theme.Glass with { Rim = Theme.Money },
        };
        var view = new View(Entrance.FromAbove) { Anchor = Anchor.AcrossTop, Margin = 24 }.With(message);
        // One TopInfo goes both into the tree and to SaveNotices, so notices about saves use this
        // same view and label.
        var banner = new TopInfo { title = message, view = view };
        return new ScreenColumn
        {
            view,
            banner,
            new SaveNotices
            {
                banner = banner,
                damagedSave = [new Term("Banner_DamagedSave"), new Term("Banner_SaveSetAside")],
                failedSave = new Term("Banner_SaveFailed"),
            },
        };
    }
}
