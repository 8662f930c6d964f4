/*
 * Builds the monkey command with its options and checks, and ties it to an action that runs a
 * Rampage and prints its report as JSON. Nothing is played until the command is invoked with
 * arguments that pass the checks.
 */
using System.CommandLine;

namespace Glowmere.Tools.Monkeys;

/// <summary>Plays at random without a window, and prints what broke.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed does the same things.", Required = true };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes in all, shared evenly between the starts.",
            Required = true,
        };
        var from = new Option<string[]>("--from")
        {
            Description = "The starts to play from, in turn. One may be named several times.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Rampage.Starts],
        };
        var trace = new Option<bool>("--trace") { Description = "Print every action." };
        from.AcceptOnlyFromAmong([.. Rampage.Starts]);
        minutes.Validators.Add(result =>
        {
            // A missing value counts as null, which does not parse, so it gets the same message as
            // text, NaN, infinity, 0 or less.
            if (!double.TryParse(result.Tokens is [.., var last] ? last.Value : null, out var value)
                || !double.IsFinite(value) || value <= 0)
                result.AddError("--minutes takes a number above 0.");
        });

        var command = new Command("monkey", "Plays at random, then checks that the game can still be played.")
        {
            seed, minutes, from, trace,
        };
        command.SetAction(result =>
        {
            var rampage = new Rampage(result.GetValue(seed), Console.Out) { Traces = result.GetValue(trace) };
            var report = rampage.Run(result.GetRequiredValue(from), result.GetValue(minutes));
            Console.WriteLine(report.ToJson());
            // A script can go by the exit code: it is 0 only if there was neither an error nor a
            // stuck game.
            return report is { Errors: 0, Stuck: 0 } ? 0 : 1;
        });
        return command;
    }
}
