using System.Runtime.InteropServices;

namespace Bramblo.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a log-out into an ordinary close, so that they save too.</summary>
sealed class StopSignals : IDisposable
{
    readonly CancellationTokenSource stop = new();
    readonly PosixSignalRegistration[] registrations;

    public StopSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Receive));

    public CancellationToken Token => stop.Token;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Receive(PosixSignalContext signal)
    {
        // A second Ctrl+C ends even a game that hangs.
        signal.Cancel = !stop.IsCancellationRequested || signal.Signal == PosixSignal.SIGHUP;
        stop.Cancel();
    }
}
