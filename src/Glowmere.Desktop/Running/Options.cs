using System.CommandLine;
using System.CommandLine.Parsing;
using Glowmere.Desktop.Machine;

namespace Glowmere.Desktop.Running;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, (int Width, int Height)? Size, bool DevelopmentAids)
{
    private const int LongestSide = 16384;
    private const int UsageError = 2;

    /// <summary>Plays with the options given, or answers a request for help, or refuses in one line.</summary>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
            CustomParser = ParseFolder,
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, as in 1280x720. It is fitted to the display otherwise.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var aids = new Option<bool>("--dev") { Description = "Switches the development aids on." };
        var command = new RootCommand("Glowmere: build up a nightclub.") { dataFolder, size, aids };
        command.SetAction(line =>
            play(new Options(line.GetRequiredValue(dataFolder), line.GetValue(size), line.GetValue(aids))));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        var refusal = $"{error.Message} See --help.";
        Console.Error.WriteLine(refusal);
        FaultBox.ShowIfUnread(refusal, logFile: null);
        return UsageError;
    }

    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Glowmere");

    private static string? ParseFolder(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(text) && !text.StartsWith("--"))
            return Path.GetFullPath(text);

        argument.AddError("--data-dir needs a folder.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return (x, y);

        argument.AddError($"--size needs a width and a height from 1 to {LongestSide}, as in 1280x720, not '{text}'.");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is > 0 and <= LongestSide ? side : null;
}
