using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>Turns Ctrl+C and SIGTERM into a request to close, so that the game is saved first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasCome;

    public QuitSignals() =>
        _registrations = [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Note),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note),
        ];

    public bool HasCome => _hasCome;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext signal) => signal.Cancel = _hasCome = true;
}
