using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// The system's asking the game to end: Ctrl+C, SIGTERM, a closed terminal, or the end of the session. The loop
/// answers it with a save, and nothing may then wait for the player.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    /// <summary>The system's session ends, as it tells the window or the game's SDL.</summary>
    public void SessionEnds() => received = true;

    /// <summary>From then on a signal ends the process at once, as the system means it to.</summary>
    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
