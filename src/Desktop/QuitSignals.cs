using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>Notes the signals that would end the process on the spot, so that the loop can save and quit instead.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext signal) => signal.Cancel = _received = true;
}
