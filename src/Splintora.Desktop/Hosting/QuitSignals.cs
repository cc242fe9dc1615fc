using System.Runtime.InteropServices;

namespace Splintora.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into a wish to close in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals =
    [
        PosixSignal.SIGINT,
        PosixSignal.SIGTERM,
        PosixSignal.SIGHUP,
    ];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext context)
    {
        context.Cancel = true;
        _wasRaised = true;
    }
}
