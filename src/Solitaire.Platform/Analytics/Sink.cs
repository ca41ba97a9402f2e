namespace Solitaire.Platform.Analytics;

/// <summary>The services that receive events.</summary>
public enum Sink
{
    App,
    Social,
    Product,
    Event,
    Attribution,
}
