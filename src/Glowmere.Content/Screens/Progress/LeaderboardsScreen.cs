/*
 * Puts a leaderboard button in the display's corner and, only where the game services are
 * LocalGameServices, opens a sheet of scores as well. The button calls PlayServicesManager in
 * either case, and the sheet comes up when the kit raises LeaderboardsWanted. Board builds a card
 * and hands out its labels, which go to PanelLeaderboards.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Platform.Services;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Services;

namespace Glowmere.Content.Screens.Progress;

/// <summary>The way to the leaderboards, and their screen where the game services bring none.</summary>
public static class LeaderboardsScreen
{
    public const string ShowEvent = "leaderboards_show";

    public static void AddTo(InterfaceBuilder ui)
    {
        ui.Display.AddToCorner(new Sprite("leaderboard"), PlayServicesManager.ShowLeadearbordsUi);
        // The pattern fails for null too, so without such a kit only the corner button is added
        // and nothing is opened under ShowEvent.
        if (Host.Current.GameServices is not LocalGameServices kit)
            return;

        // The handler is not removed here, so a second call of AddTo with the same kit would send
        // the event twice.
        kit.LeaderboardsWanted += () => ViewFlow.Send(ShowEvent);
        ui.Open(ShowEvent, new Sheet(new Sprite("leaderboard"), new Term("Scores_Title"), new Term("Scores_Hint"))
        {
            Board(new Sprite("money-big"), new Term("Scores_Earnings"), out var earnings, out var earningsNote),
            Board(new Sprite("guests"), new Term("Scores_Guests"), out var guests, out var guestsNote),
            new PanelLeaderboards
            {
                kit = kit,
                earningsScore = earnings,
                earningsNote = earningsNote,
                clubbersScore = guests,
                noScore = new Term("Scores_None"),
                earningsRule = new Term("Scores_EarningsRule"),
                earningsWorth = new Term("Scores_EarningsWorth"),
            },
        });
        // The panel is not given this label, so its text is set once, here.
        guestsNote.Text = new Term("Scores_GuestsRule").Text;
    }

    /// <summary>
    /// Both labels are assigned while the card is being built, so the panel further down the same
    /// sheet initializer can already use them.
    /// </summary>
    private static Card Board(Sprite icon, Term name, out Label score, out Label note) => new()
    {
        new IconTile(icon, side: 180),
        new Column(6) { Grow = 1, Justify = 0.5f }.With(
            new Label(Theme.Heading, name),
            new Label(Theme.Caption) { Wraps = true }.As(out note)),
        new Label(Theme.Title.Centered.In(Theme.Money))
        {
            Width = 280,
            Height = 140,
            Padding = new(18, 0),
            Surface = Theme.Well,
        }.As(out score),
    };
}
