using System.Runtime.InteropServices;

namespace Splintora.Desktop;

/// <summary>
/// Turns Ctrl+C, a termination request and a closed terminal into a wish to close in good order, once the game loop
/// asks for it. Before that, a launch may be waiting on the disk, so a signal ends the program at once.
/// </summary>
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
    private volatile bool _isAsked;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    /// <summary>Asked once, it is asked for good: a signal no longer ends the program, and only sets this.</summary>
    public bool WasRaised
    {
        get
        {
            _isAsked = true;
            return _wasRaised;
        }
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    internal void Note(PosixSignalContext context)
    {
        if (!_isAsked)
            return;
        context.Cancel = true;
        _wasRaised = true;
    }
}
