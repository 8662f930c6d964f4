using System.CommandLine;

namespace Glowmere.Tools.Packaging;

/// <summary>Writes the emblem in the formats that the packages of each system carry.</summary>
internal static class EmblemCommand
{
    public const string Png = "glowmere.png";
    public const string Ico = "glowmere.ico";
    public const string Icns = "glowmere.icns";

    private const int PngSide = 512;

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var command = new Command("emblem", $"Writes the game's icon as {Png}, {Ico} and {Icns}.") { output };
        command.SetAction(result =>
        {
            var folder = result.GetRequiredValue(output);
            folder.Create();
            File.WriteAllBytes(Path.Combine(folder.FullName, Png), IconFiles.Png(PngSide));
            File.WriteAllBytes(Path.Combine(folder.FullName, Ico), IconFiles.Ico());
            File.WriteAllBytes(Path.Combine(folder.FullName, Icns), IconFiles.Icns());
        });
        return command;
    }
}
