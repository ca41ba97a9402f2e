namespace Solitaire.Analytics;

/// <param name="day">How many days from today a daily challenge lay when it was chosen.</param>
public readonly record struct GameTypeEvent(string type, int day)
{
    public static GameTypeEvent Standard => new("standard", 0);

    public static GameTypeEvent DailyChallenge(int day) => new("daily_challenge", day);
}
