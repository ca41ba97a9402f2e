namespace Solitaire.Analytics;

// Features tell us these when they change, but no property is set from any of them.
public sealed partial class UserProperties
{
    public void SetTotalHelp() { }

    public void SetTotalBoosters() { }

    public void SetCurrentBestD1(NewBestScoreEvent best) { }

    public void SetCurrentBestD3(NewBestScoreEvent best) { }

    public void SetGamesD1(CurrentRoundsData rounds) { }

    public void SetGamesD3(CurrentRoundsData rounds) { }

    public void SetMaxStreakD1(StreakData streak) { }

    public void SetMaxStreakD3(StreakData streak) { }

    public void SetCurrentStreakD1(StreakData streak) { }

    public void SetCurrentStreakD3(StreakData streak) { }

    public void SetAdsRevenue(double total) { }

    public void SetIapRevenue(IAPRevenue revenue) { }

    public void SetInternetAvailability() { }

    public void SetOnboardingState(int state) { }

    public void SetCurrentLevel(int level) { }

    public void SetCoins(int earned, int spent) { }

    public void SetUserEngagement(UserEngagementData engagement) { }

    public void SetGarageFeatureVariant(int variant) { }

    public void SetLevelUpVariant(int variant) { }

    public void SetJourneyVariant(int variant) { }

    public void SetHintVariant(int variant) { }

    public void SetHalfGameVariant(string variant) { }

    public void SetIsMrecCompatible(bool isCompatible) { }

    /// <summary>The best moves, score and time.</summary>
    public readonly record struct NewBestScoreEvent(int m, int s, int t);

    /// <summary>Games started, won and replayed.</summary>
    public readonly record struct CurrentRoundsData(int start, int won, int rep);

    /// <summary>Wins and losses in a row.</summary>
    public readonly record struct StreakData(int w, int l);

    /// <summary>An amount and its currency.</summary>
    public readonly record struct IAPRevenue(double r, string c);

    /// <summary>The average length of the last sessions and the length of the very last, in seconds.</summary>
    public readonly record struct UserEngagementData(float s, int d);
}
