/*
 * Catches SIGINT, SIGTERM and SIGHUP with a handler that only sets a flag, which GameRun reads
 * before each frame.
 */
using System.Runtime.InteropServices;

namespace Vesk.App;

/// <summary>Turns Ctrl+C and the system's requests to stop into an orderly quit, which saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    /// <summary>
    /// Volatile because the handler runs on another thread than the game loop.
    /// </summary>
    private volatile bool wasRaised;

    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, OnSignal)),
    ];

    public bool WasRaised => wasRaised;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // Without this the runtime would end the process before the loop could.
        context.Cancel = true;
        wasRaised = true;
    }
}
