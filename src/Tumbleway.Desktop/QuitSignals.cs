using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>Turns the signals that would kill the process into a request to close in order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // A second signal is let through, so that a game that hangs can still be ended.
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !received;
        received = true;
    }
}
