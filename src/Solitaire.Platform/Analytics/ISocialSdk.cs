namespace Solitaire.Platform.Analytics;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Ends when the attempt is over. <see cref="IsInitialized"/> tells how it went.</summary>
    Task Initialize();

    void ActivateApp();

    void LogAppEvent(string name, EventMap? values);

    void LogPurchase(decimal amount, string currency, EventMap values);
}
