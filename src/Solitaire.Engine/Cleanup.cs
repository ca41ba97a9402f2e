namespace Solitaire.Engine;

/// <summary>Runs an action the first time it is disposed.</summary>
public sealed class Cleanup(Action action) : IDisposable
{
    private Action? _action = action;

    public void Dispose() => Interlocked.Exchange(ref _action, null)?.Invoke();
}
