using System.Runtime.InteropServices;

namespace LastIsle.Desktop;

/// <summary>
/// Lets Ctrl+C, a closed terminal or a shutdown end the game as closing its window does, with everything saved.
/// </summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public StopSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Take));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is left to end the process at once.</summary>
    void Take(PosixSignalContext signal) => (signal.Cancel, received) = (!received, true);
}
