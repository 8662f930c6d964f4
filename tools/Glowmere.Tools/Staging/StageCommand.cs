using System.CommandLine;
using Glowmere.Desktop.Files;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Staging;

/// <summary>Writes a stage as a save that the real game opens.</summary>
internal static class StageCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "The point of play." };
        name.AcceptOnlyFromAmong([.. Stages.Names]);
        var folder = new Option<string>("--data-dir")
        {
            Description = "The game's data folder. A game stored there is replaced.",
            Required = true,
        };
        var command = new Command("stage", "Writes a saved game at a known point of play.") { name, folder };
        command.SetAction(result => Run(result.GetRequiredValue(name), result.GetRequiredValue(folder)));
        return command;
    }

    public static int Run(string stage, string folder)
    {
        var log = new RecordedLog();
        try
        {
            using var preferences = FilePreferences.Open(folder, log);
            var host = new Host
            {
                Clock = new ManualClock(1),
                Preferences = preferences,
                Log = log,
                Device = new HeadlessDevice(),
            };
            if (Stages.Write(stage, host))
                return 0;

            Console.Error.WriteLine($"The stage could not be written. {log.Lines.LastOrDefault()}");
        }
        catch (SaveFolderException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
        }

        return 1;
    }
}
