using System.CommandLine;

namespace Glowmere.Tools.Packaging;

/// <summary>Seals a Mac app ad hoc, as Apple's own tool would without a developer's certificate.</summary>
internal static class SealCommand
{
    public static Command Create()
    {
        var app = new Argument<DirectoryInfo>("app") { Description = "Such as artifacts/publish/osx-x64/Glowmere.app." }
            .AcceptExistingOnly();
        var command = new Command("seal", "Signs ad hoc the unsigned code of a Mac app, and seals the app.") { app };
        command.SetAction(result => AppSeal.Seal(result.GetRequiredValue(app).FullName, Console.Out));
        return command;
    }
}
