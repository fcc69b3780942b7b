using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closing terminal into a request, so that the game saves before it goes. During
/// start-up there is nothing to save yet, and a load or a first picture that takes long must not keep a signal
/// waiting: one that the game does not heed in time ends the process, as it would a process that never asked.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    // Signals often come in pairs. One that comes this long after the first is left to end a process that hangs.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>As long as start-up may take to turn to a signal between two of its steps.</summary>
    private static readonly TimeSpan StartUpPatience = TimeSpan.FromSeconds(1);

    private readonly ILog _log;
    private readonly Stopwatch _sinceFirst = new();
    private readonly TaskCompletionSource _heeded = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] _registrations;
    private volatile int _received;

    public QuitSignals(ILog log)
    {
        _log = log;
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool WasReceived => _received != 0;

    /// <summary>The first that came.</summary>
    public PosixSignal? Received => WasReceived ? (PosixSignal)_received : null;

    /// <summary>
    /// From now on the game answers a signal itself: it has shown its main screen and looks for one between frames,
    /// or it is closing.
    /// </summary>
    public void Heed() => _heeded.TrySetResult();

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        Interlocked.CompareExchange(ref _received, (int)context.Signal, 0);
        _sinceFirst.Start();
        if (_sinceFirst.Elapsed >= Patience)
            return;
        context.Cancel = _heeded.Task.Wait(StartUpPatience);
        if (!context.Cancel)
            _log.Write(LogLevel.Info, $"Closing on {context.Signal} in the midst of start-up.");
    }
}
