using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closing terminal into a request, so that the game saves before it goes.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    // Signals often come in pairs. One that comes this long after the first is left to end a process that hangs.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Stopwatch _sinceFirst = new();
    private readonly PosixSignalRegistration[] _registrations;
    private volatile int _received;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool WasReceived => _received != 0;

    /// <summary>The first that came.</summary>
    public PosixSignal? Received => WasReceived ? (PosixSignal)_received : null;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        Interlocked.CompareExchange(ref _received, (int)context.Signal, 0);
        _sinceFirst.Start();
        context.Cancel = _sinceFirst.Elapsed < Patience;
    }
}
