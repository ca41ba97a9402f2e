using Solitaire.Features.DailyChallenge;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Has opened the game before, and so is greeted by the day's gift boxes.</summary>
    public Profile Returning => WithPref(PlayerPrefsConstant.FIRST_OPEN, 1) with { SeesGreetings = true };

    public Profile WithChallengesWon(params int[] daysAgo) =>
        Having(_ =>
        {
            foreach (var date in daysAgo.Select(days => Clock.Today.AddDays(-days)))
                SaveDailyChallenge.DailyChallengeCompleted(date.Day, date.Month, date.Year);
        });
}
