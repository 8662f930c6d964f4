using Glowmere.Content.Screens.Offers.Spot;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Monkeys;

/// <summary>Lets a monkey loose on one game after another, and has each inspected afterwards.</summary>
public sealed class Rampage(int seed, TextWriter diary)
{
    public const string NewGame = "new";

    private static readonly int[] FrameRates = [10, 20, 30, 60];

    private readonly Dice dice = new(seed);
    private readonly Tally tally = new();
    private int actions;
    private int errors;
    private int stuck;

    public static IReadOnlyList<string> Starts { get; } = [NewGame, .. Stages.Names];

    /// <summary>Whether the diary gets a line for every action.</summary>
    public bool Traces { get; init; }

    public MonkeyReport Run(IReadOnlyList<string> starts, double minutes)
    {
        foreach (var start in starts)
            Play(start, minutes * 60 / starts.Count);
        return new MonkeyReport(actions, errors, stuck, tally.Buttons, tally.Screens);
    }

    private void Play(string start, double seconds)
    {
        using var game = new HeadlessGame(dice.Range(0, 100_000))
        {
            FrameSeconds = 1f / dice.Pick(FrameRates),
            ThrowsOnError = false,
            AdSource = new HouseAds(),
        };
        var monkey = new Monkey(game.Launch(start == NewGame ? null : start), dice, tally);
        var faults = new HashSet<string>();
        while (game.SecondsRun < seconds)
        {
            var done = monkey.Act();
            actions++;
            if (Traces)
                Write($"{done} -> {Monkey.Screen}");

            // A load lifts a balance to its least amount, so a bad one may not last until the end.
            faults.UnionWith(Inspection.BadBalances(game.Assets));
            CountErrors(done);
        }

        faults.UnionWith(new Inspection(game).Run());
        game.Quit();
        CountErrors("the inspection");
        stuck += faults.Count > 0 ? 1 : 0;
        Write(faults.Count > 0 ? $"stuck: {string.Join("; ", faults)}" : "playable");

        void CountErrors(string after)
        {
            foreach (var error in game.Log.TakeErrors())
            {
                errors++;
                Write($"error after {after}: {error}");
            }
        }

        void Write(string line) => diary.WriteLine($"{start,-13} {game.SecondsRun,7:F1}  {line}");
    }
}
