/*
 * Accepts calls about onboarding, deals, ad clicks, ratings and streaks and does nothing with
 * them, so callers can report such moments without checking whether they are sent.
 */
using Solitaire.Analytics;
using Solitaire.Platform.Ads;

namespace Solitaire.Services.Attribution;

// Features tell us of these moments, but no campaign is measured by them.
public sealed partial class AdjustSetup
{
    public void RecordOnboardingStep(int step) { }

    public void RecordOnboardingSkip(int step) { }

    public void RecordGameDealt(BasicEventData game, string gameEvent) { }

    public void RecordGameCompletion(BasicEventData game, string gameEvent) { }

    public void RecordGameEnded(BasicEventData game, string gameEvent) { }

    public void RecordAdClick(AdInfo ad) { }

    public void RecordRateUs(int rating) { }

    public void RecordDailyChallengeWinCount(int games) { }

    public void RecordLongestStreak(int streak) { }
}
