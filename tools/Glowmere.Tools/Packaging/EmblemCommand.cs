using System.CommandLine;

namespace Glowmere.Tools.Packaging;

/// <summary>Writes the emblem in the formats that the packages of each system carry.</summary>
public static class EmblemCommand
{
    public const string Ico = "glowmere.ico";
    public const string Icns = "glowmere.icns";
    public const string Theme = "icons";

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var command = new Command("emblem", $"Writes the game's icon as {Ico}, {Icns} and a {Theme} theme.") { output };
        command.SetAction(result =>
        {
            var folder = result.GetRequiredValue(output).FullName;
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, Ico), IconFiles.Ico());
            File.WriteAllBytes(Path.Combine(folder, Icns), IconFiles.Icns());
            foreach (var side in IconFiles.ThemeSides)
            {
                var path = Path.Combine(folder, Theme, IconFiles.ThemePath(side));
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, IconFiles.Png(side));
            }
        });
        return command;
    }
}
