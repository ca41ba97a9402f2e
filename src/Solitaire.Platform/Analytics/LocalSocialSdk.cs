/*
 * Journals social events once Initialize has succeeded; ActivateApp is noted regardless.
 */
namespace Solitaire.Platform.Analytics;

internal sealed class LocalSocialSdk(Journal journal, ServiceSettings settings) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public async Task Initialize()
    {
        try
        {
            await settings.Answer("social");
            IsInitialized = true;
        }
        catch (ServiceException exception)
        {
            // The failure ends here, so the awaiting caller sees no exception and must read
            // IsInitialized.
            Log.Error(exception.Message);
        }
    }

    public void ActivateApp() => journal.Note("activated");

    /// <summary>
    /// Events that come before initialization are dropped, not queued. Purchases pass through here
    /// too and follow the same rule.
    /// </summary>
    public void LogAppEvent(string name, EventMap? values)
    {
        if (IsInitialized)
            journal.Event(name, values);
    }

    public void LogPurchase(decimal amount, string currency, EventMap values) =>
        LogAppEvent(
            "purchase",
            new()
            {
                { "amount", amount },
                { "currency", currency },
                values,
            }
        );
}
