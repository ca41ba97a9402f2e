namespace Solitaire.Engine;

/// <summary>
/// An event whose subscriptions end with their owners. Handlers run in the order they subscribed, and one that
/// throws is logged and does not stop the rest. A signal with words of its own for that failure reports it as handled;
/// without them, it is uncaught.
/// </summary>
public abstract class SignalBase<THandler>(string errorPrefix)
    where THandler : Delegate
{
    private Subscription[] _subscriptions = [];

    /// <summary>Listens until <paramref name="owner"/> is destroyed, or the result is disposed.</summary>
    public IDisposable Subscribe(SceneObject owner, THandler handler)
    {
        var subscription = new Subscription(this, owner, handler);
        _subscriptions = [.. _subscriptions, subscription];
        owner.Own(subscription);
        return subscription;
    }

    public void Unsubscribe(THandler handler) =>
        Array.FindLast(_subscriptions, subscription => subscription.Handler.Equals(handler))?.Dispose();

    private protected void Raise<TArguments>(
        TArguments arguments,
        Action<THandler, TArguments> call,
        string? prefix = null
    )
    {
        foreach (var subscription in _subscriptions)
        {
            try
            {
                if (!subscription.HasEnded)
                    call(subscription.Handler, arguments);
            }
            catch (Exception exception)
            {
                if ((prefix ?? errorPrefix) is { Length: > 0 } words)
                    Log.Exception(exception, words);
                else
                    Log.Uncaught(exception);
            }
        }
    }

    private sealed class Subscription(SignalBase<THandler> signal, SceneObject owner, THandler handler) : IDisposable
    {
        public THandler Handler => handler;
        public bool HasEnded { get; private set; }

        public void Dispose()
        {
            HasEnded = true;
            signal._subscriptions = Array.FindAll(signal._subscriptions, other => other != this);
            owner.Disown(this);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal(string errorPrefix = "") : SignalBase<Action>(errorPrefix)
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <inheritdoc/>
public sealed class Signal<T>(string errorPrefix = "") : SignalBase<Action<T>>(errorPrefix)
{
    public void Raise(T value) => Raise(value, static (handler, argument) => handler(argument));

    /// <summary>Raises it with the raiser's own words for a handler's failure.</summary>
    public void Raise(T value, string prefix) => Raise(value, static (handler, argument) => handler(argument), prefix);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2>(string errorPrefix = "") : SignalBase<Action<T1, T2>>(errorPrefix)
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (handler, all) => handler(all.first, all.second));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3>(string errorPrefix = "") : SignalBase<Action<T1, T2, T3>>(errorPrefix)
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, all) => handler(all.first, all.second, all.third));
}
