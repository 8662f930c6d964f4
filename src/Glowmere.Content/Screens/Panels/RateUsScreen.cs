/*
 * Builds a dialog with a text, five decorative stars and one button. PanelRateUs gets the label
 * and the term for its text, and its Rate method answers the button.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Screens.Panels;

/// <summary>The manager's plea for a rating.</summary>
public static class RateUsScreen
{
    public static Dialog Build(GameAssets assets)
    {
        var dialog = new Dialog(new Sprite("heart"), new Term("RateUs_Title"))
        {
            new Label(Theme.Body.Centered) { Wraps = true }.As(out var description),
            new Row(16) { Justify = 0.5f }.With(
                [.. Enumerable.Range(0, 5).Select(_ => new Picture(new Sprite("star")) { Side = 130 })]),
            new TextButton(new Term("RateUs_Rate"), surface: Theme.CanBuy) { IsLarge = true }.As(out var rate),
        };
        // Only this button has a handler; the stars are plain pictures and take no rating.
        rate.Clicked += dialog.Attach(new PanelRateUs
        {
            stats = assets.Stats,
            money = assets.Money,
            description = description,
            rateDescription = new Term("RateUs_Text"),
        }).Rate;
        // Added second, so the dialog goes back only after Rate has run.
        rate.Clicked += ViewFlow.Back;
        return dialog;
    }
}
