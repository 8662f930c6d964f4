using Glowmere.Desktop.Machine;

namespace Glowmere.Tests.Desktop.Machine;

public sealed class FaultCauseTests
{
    /// <summary>
    /// Faults that name no file, as Windows gives them for a library cut short, still reach the player as a damaged
    /// install, deep inside the type that first needed it.
    /// </summary>
    [Theory]
    [InlineData("bad image")]
    [InlineData("library without its name")]
    public void AFileThatTheRuntimeDoesNotNameIsStillADamagedInstall(string fault)
    {
        Exception innermost = fault == "bad image"
            ? new BadImageFormatException("Bad format. (0x8007000B)")
            : new DllNotFoundException("Module not found. (0x8007007E)");

        var said = FaultCause.Of(new TypeInitializationException("SDL.SDL3", innermost));

        Assert.Equal(
            "Glowmere cannot go on: a file of the game is missing or damaged. Installing the game again puts it right.",
            said);
    }
}
