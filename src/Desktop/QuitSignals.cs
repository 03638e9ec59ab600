using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>Notes the signals that would end the process on the spot, so that the loop can save and quit instead.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;
    private volatile bool _armed;

    private readonly Action _wake;

    /// <param name="wake">Wakes the loop from any thread, for it to notice the signal.</param>
    public QuitSignals(Action wake)
    {
        _wake = wake;
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => _received;

    /// <summary>
    /// From now on the loop is there to notice a signal. Before, a signal ends the process as it would have without us:
    /// the start may hang in a library, on a session bus that never answers, and must still be ended.
    /// </summary>
    public void Arm() => _armed = true;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = _received = _armed;
        if (_armed) _wake();
    }
}
