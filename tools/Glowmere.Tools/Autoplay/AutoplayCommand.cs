using System.CommandLine;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Autoplay;

/// <summary>Plays the game without a window and prints how it was paced.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", Required = true };
        var cities = new Option<int?>("--cities") { Description = "Stop when this many cities are done." };
        var frames = new Option<int>("--fps")
        {
            Description = "Frames in a second of game time.",
            DefaultValueFactory = _ => Playthrough.FramesPerSecond,
        };
        cities.Validators.Add(result => Require(result, 1, int.MaxValue));
        frames.Validators.Add(result => Require(result, (int)MathF.Round(1 / Time.LongestFrame), 1000));

        var command = new Command("autoplay", "Plays as a sensible person would, and prints the pacing.")
        {
            seed, cities, frames,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(cities), result.GetValue(frames)));
        return command;
    }

    private static void Require(System.CommandLine.Parsing.OptionResult result, int least, int most)
    {
        if (!int.TryParse(result.Tokens is [.., var last] ? last.Value : $"{least}", out var value)
            || value < least || value > most)
            result.AddError($"{result.Option.Name} takes a whole number from {least} to {most}.");
    }

    private static int Run(int seed, int? cities, int framesPerSecond)
    {
        using var game = new HeadlessGame(seed) { FrameSeconds = 1f / framesPerSecond };
        var report = new Playthrough(game, Console.Out).Play(cities ?? int.MaxValue);
        Console.WriteLine(report.ToJson());
        return report.Errors == 0 ? 0 : 1;
    }
}
