using Solitaire.Platform.Analytics;

namespace Solitaire.Analytics;

public sealed partial class EventLogger
{
    public static T SafeExecute<T>(Func<T> getter, T fallback)
    {
        try
        {
            return getter();
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    public BasicEventData GetBasicData() => new();

    public EventMap CombineWithBasicData(EventMap values, BasicEventData basic)
    {
        values.Add(basic.Block);
        values.Add(basic.SeedAndId);
        return values;
    }

    /// <summary>The game type by the stored choice of a daily challenge, not by what is on the table.</summary>
    public GameTypeEvent GetGameTypeEvent() => GameTypeEvent.Standard;

    private static int RacesPlayed => 0;
    private static int CombinedWinCount => 0;
}
