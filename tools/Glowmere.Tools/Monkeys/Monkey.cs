/*
 * Act draws one habit by weight, carries it out through the host's input and clock, and now and
 * then adds a mishap on the screen it led to. The constructor fixes the weights for the monkey's
 * whole life, so two monkeys can differ in temper. Choices come from the shared Dice, so one draw
 * more or less changes what follows for the same seed. Quit and Crash open the game again
 * themselves, so that a world is running for the next action.
 */
using Glowmere.Engine.Input;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Tutorials;
using Glowmere.Tools.Autoplay;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Monkeys;

/// <summary>Does whatever a player or a machine could, in any order, and seldom waits for a view.</summary>
internal sealed class Monkey
{
    private const int SecondFinger = Finger.Mouse + 1;

    private static readonly Vector2[] Windows =
    [
        new(1280, 720), new(1280, 720), new(540, 960), new(1920, 1080), new(3840, 2160), new(3000, 400),
        new(300, 2000), new(640, 640), new(160, 90), new(1, 1),
    ];

    private static readonly double[] SecondsAway = [0.2, 5, 120, 301, 3600, 11 * 3600, 40 * 86_400];

    private readonly HeadlessGame game;
    private readonly Dice dice;
    private readonly Tally tally;
    private readonly Targets targets;
    private readonly (float Weight, Func<string> Do)[] habits;

    public Monkey(HeadlessGame game, Dice dice, Tally tally)
    {
        (this.game, this.dice, this.tally) = (game, dice, tally);
        targets = new Targets(game, dice, tally);

        // A relaunch heals much, so one monkey hardly ever leaves while the next does so all the time.
        var restless = dice.Pick([0.02f, 0.2f, 1]);
        var obedient = dice.Pick([2f, 10, 25]);
        // Weights are relative and need not add up to 100. With 10 for Obey, 0.6 for Windfall and
        // a restlessness of 1 they make 101.9, and leaving takes 0.6 of that, about one action in
        // 170; at 0.02 it is about one in 8,400.
        habits =
        [
            (42, () => Click(targets.Control())),
            (12, () => Click(targets.ClubObject())),
            (5, () => Click(targets.Anywhere())),
            (5, DoubleClick),
            (3, TwoFingers),
            (4, Hold),
            (6, Drag),
            (4, Zoom),
            (5, Escape),
            (obedient, Obey),
            (1.5f, Idle),
            (1, LoseFocus),
            (1, Resize),
            (1.2f, Minimise),
            (dice.Pick([0.1f, 0.6f, 2]), Windfall),
            (0.3f * restless, Quit),
            (0.3f * restless, Crash),
        ];
    }

    /// <summary>The active node of the flow; absent until the interface has loaded.</summary>
    public static string? Screen => UiEventConstants.Instance?.mainGraph.ActiveNode.Name;

    /// <summary>Does one thing, lets a moment pass, and answers what it did.</summary>
    public string Act()
    {
        var roll = dice.Range(0, habits.Sum(habit => habit.Weight));
        // Each weight is taken off the roll until nothing is left: 50 less 42 is 8, less 12 is -4,
        // so the second habit is done. The first one steps in should rounding leave a remainder at
        // the end.
        var done = habits.FirstOrDefault(habit => (roll -= habit.Weight) <= 0, habits[0]).Do();
        game.Step(dice.Range(0, 3));

        // Chance alone would hardly ever put a mishap into the first frames of a rare screen, or of a change of city.
        if (Screen is { } screen && tally.Enter(screen) is > 0 and var visits && dice.NextDouble() < 0.5 / visits)
        {
            // An answer of 1 from the tally gives odds of 0.5 and an answer of 5 gives 0.1, so
            // mishaps thin out as it grows.
            game.Step(dice.Range(0, 12));
            done += $", at once {dice.Pick<Func<string>>([Minimise, Minimise, Escape, Quit, Crash])()}";
        }

        game.Run(dice.Pick([0, 0, 0.1, 0.2, 0.4, 0.4, 1]));
        return done;
    }

    private string Click(Target target)
    {
        // Reported without a frame of its own, unlike the host's Press, so when no frames are
        // rolled, press and release fall into the same one.
        game.World.Input.ReportPress(Finger.Mouse, target.Point);
        game.Step(dice.Range(0, 3));
        game.Release(target.Point);
        return $"click {target.Name}";
    }

    private string DoubleClick()
    {
        var target = targets.Any();
        Click(target);
        return $"double {Click(target)}";
    }

    private string TwoFingers()
    {
        var (first, second) = (targets.Any(), targets.Any());
        var end = dice.Pick([second.Point, targets.Anywhere().Point]);
        game.World.Input.ReportPress(Finger.Mouse, first.Point);
        game.World.Input.ReportPress(SecondFinger, second.Point);
        game.Step(dice.Range(0, 3));
        game.World.Input.ReportMove(SecondFinger, end);
        game.Step(dice.Range(0, 2));
        game.World.Input.ReportRelease(SecondFinger, end);
        game.Release(first.Point);
        return $"touch {first.Name} and {second.Name}";
    }

    private string Hold()
    {
        var target = targets.Any();
        game.Press(target.Point);
        game.Run(dice.Range(0f, 2));
        // Happens with the finger down; the release then comes at the target's point, even if the
        // window has changed its size.
        var meanwhile = dice.Pick<Func<string>>([Idle, Escape, Escape, Zoom, LoseFocus, Resize, Minimise])();
        game.Release(target.Point);
        return $"hold {target.Name}, {meanwhile}";
    }

    private string Drag()
    {
        var from = targets.Any();
        // Stretches the end point about the middle of the screen, so that drags can leave it: on a
        // width of 1280, 0 becomes -256, 640 stays and 1280 becomes 1536.
        game.Drag(from.Point, targets.Anywhere().Point * 1.4f - game.Device.ScreenSize * 0.2f, dice.Range(1, 15));
        return $"drag {from.Name}";
    }

    private string Zoom()
    {
        game.MoveMouse(targets.Any().Point);
        game.TurnWheel(dice.Range(-1f, 1) * dice.Pick([1, 5, 60]));
        return "wheel";
    }

    private string Escape()
    {
        game.PressKey(Key.Back);
        return "escape";
    }

    private string Obey()
    {
        if (KelmSaveManager.Instance is null || Tutorial.Instance is not { CurrentStep: not null, Done: false })
            return Click(targets.Control());
        new Pupil(game) { IsHasty = true }.Act();
        return $"obey {Tutorial.Instance?.CurrentStep?.GetType().Name}";
    }

    private string Idle()
    {
        game.Run(dice.Pick([1, 3, 12]));
        return "wait";
    }

    private string LoseFocus()
    {
        game.World.LoseFocus();
        return "lose focus";
    }

    private string Resize() => $"resize {game.Device.ScreenSize = dice.Pick(Windows)}";

    private string Minimise()
    {
        var away = Absence();
        game.Minimise(away);
        return $"minimise {away}";
    }

    private string Windfall()
    {
        var assets = game.Assets;
        // Where there is no next city, the cost of the current one sets the scale for the money.
        var nextCity = (assets.Prestige.NextCity ?? assets.Prestige.CurrentCity).UpgradeCost.Amount;
        var (currency, amount) = dice.Range(0, 4) == 0
            ? (assets.Gems, 2000)
            : (assets.Money, nextCity * dice.Pick([0.01, 0.3, 2]));
        currency.SetAmount(currency.Amount + amount);
        return $"windfall {currency}";
    }

    private string Quit() => Leave("quit", game.Quit);

    private string Crash() => Leave("crash", game.Crash);

    private string Leave(string how, Action end)
    {
        var away = Absence();
        end();
        game.Clock.Advance(away);
        // Has to come before Open, which takes the uptime as the start of the application. A
        // reboot sets the uptime to one minute but leaves the date alone.
        if (dice.Range(0, 4) == 0)
            game.Clock.Reboot(TimeSpan.FromMinutes(1));

        // Play goes on, or ends again, while the game is still loading.
        game.Open().Step(dice.Range(0, 8));
        // Open has left a world running, which Quit needs, so a roll of 0 can repeat the same
        // ending at once, with a new absence.
        return dice.Range(0, 5) == 0 ? $"{how}, {Leave(how, end)}" : $"{how} {away}";
    }

    private TimeSpan Absence() => TimeSpan.FromSeconds(dice.Pick(SecondsAway));
}
