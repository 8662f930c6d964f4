/*
 * Defines the "shots" command, which runs every ShotSet in the assembly against one hidden window.
 * Create reads the options and hands them to Run, which gives each set its own Studio, adds up the
 * saved pictures and turns the sum into the exit code.
 */
using System.CommandLine;
using Glowmere.Desktop.Rendering;
using Glowmere.Tools.Windowed;

namespace Glowmere.Tools.Shots;

/// <summary>Draws named screenshots with the real renderer.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names begin with this." };
        var command = new Command("shots", "Draws screenshots with the real renderer.") { folder, only };
        // Without --only the prefix is empty, which every name begins with, so everything is
        // drawn.
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix)
    {
        folder.Create();
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(new WindowOptions { Size = (320, 180), Hidden = true, VSync = false });
        var saved = 0;
        foreach (var set in AllSets())
        {
            using var studio = new Studio(window, folder, set.Name, prefix);
            // An empty name stands for the set as a whole: "panels-rich" lets the set "panels" run
            // and skips "materials".
            if (studio.Wants(""))
                set.Take(studio);
            saved += studio.Saved;
        }

        if (saved == 0)
            Console.Error.WriteLine($"No picture's name begins with '{prefix}'.");
        // A run that saves nothing counts as a failure, so a mistyped prefix shows up in the exit
        // code.
        return saved > 0 ? 0 : 1;
    }

    /// <summary>
    /// A set needs no registration, just a public constructor without parameters. Ordinal sorting
    /// by name keeps the order the same from run to run.
    /// </summary>
    private static IEnumerable<ShotSet> AllSets() => typeof(ShotSet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<ShotSet>()
        .OrderBy(set => set.Name, StringComparer.Ordinal);
}
