/*
 * Runs a timed film on its own view and tells the caller how it finished. Build makes the player
 * and its widgets, Play stores the callback and starts the clock, and OnStep then redraws each
 * moment until the time is up or the player backs out. The stored callback doubles as the running
 * flag: while it is null, steps do nothing.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Input;
using Glowmere.Engine.Platform.Ads;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Offers.Spot;

/// <summary>Plays the house spot over everything else. Its time is real, but stops while the window is away.</summary>
public sealed class SpotPlayer : Singleton<SpotPlayer>
{
    private static readonly Term RewardIn = new("Spot_RewardIn");

    private readonly View view = new(Entrance.Fade);
    private readonly SpotFilm film = new();
    private readonly Meter progress = new(Theme.GoldFill) { Anchor = Anchor.AcrossBottom, Margin = 40 };
    private readonly Label countdown = new(Theme.Heading)
    {
        Height = 116,
        Padding = new(40, 0),
        Surface = Theme.Glass,
        Anchor = Anchor.TopLeft,
        Margin = 40,
    };

    private Action<AdEnding>? ended;
    private float seconds;
    /// <summary>
    /// Holds the last number written, so the text is formatted again only when the whole second
    /// changes.
    /// </summary>
    private int shownSeconds;

    public static Widget Build()
    {
        var player = new SpotPlayer();
        var skip = new TextButton(new Term("Spot_Skip"), () => player.End(AdEnding.Skipped), Theme.Glass)
        {
            Width = 250,
            Height = 116,
            Anchor = Anchor.TopRight,
            Margin = 40,
        };
        player.view.With(player.film, player.countdown, skip, player.progress);
        return new Widget { player, player.view };
    }

    public void Play(Action<AdEnding> whenEnded)
    {
        (ended, seconds) = (whenEnded, 0);
        view.Hide(instant: true);
        view.Show();
        ShowMoment();
    }

    protected override void OnStep()
    {
        if (ended is null)
            return;

        seconds += Time.UnscaledDelta;
        if (PlayerInput.Current.Take(Key.Back))
            End(AdEnding.Skipped);
        else if (seconds >= SpotFilm.Seconds)
            End(AdEnding.Watched);
        else
            ShowMoment();
    }

    private void ShowMoment()
    {
        film.ShowMoment(seconds);
        progress.Value = seconds / SpotFilm.Seconds;
        // Rounding up makes 4.2 seconds left read 5, and keeps 0 from showing while the film runs.
        var left = (int)MathF.Ceiling(SpotFilm.Seconds - seconds);
        if (left != shownSeconds)
            (shownSeconds, countdown.Text) = (left, RewardIn.Format(left));
    }

    private void End(AdEnding ending)
    {
        // The field is cleared before the call, so a listener may call Play at once without losing
        // its new callback, and a second End reports nothing.
        var listener = ended;
        ended = null;
        view.Hide();
        listener?.Invoke(ending);
    }
}
