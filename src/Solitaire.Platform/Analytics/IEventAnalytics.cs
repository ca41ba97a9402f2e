namespace Solitaire.Platform.Analytics;

public interface IEventAnalytics
{
    /// <exception cref="ServiceException">The service cannot be started.</exception>
    void Initialize(string appId, string server);

    void Login(string userId);

    /// <summary>Lets the service add every kind of event that it can observe by itself.</summary>
    void EnableAutoTrack();

    /// <summary>Properties that go with every later event.</summary>
    void SetSuperProperties(EventMap properties);

    void Track(string name, EventMap? properties = null);
}
