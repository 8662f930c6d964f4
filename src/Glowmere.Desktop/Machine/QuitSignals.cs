using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Machine;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request that the loop answers with a save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
