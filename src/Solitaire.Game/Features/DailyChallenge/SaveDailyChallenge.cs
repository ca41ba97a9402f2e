namespace Solitaire.Features.DailyChallenge;

// Switched off.
public static class SaveDailyChallenge
{
    public static void DailyChallengeCompleted(int day, int month, int year) { }
}
