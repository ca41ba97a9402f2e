using Solitaire.Features.Journey;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Texts;
using ButtonCategory = Solitaire.Gameplay.Unlocks.ButtonLocker.ButtonCategory;

namespace Solitaire.Features.DailyChallenge;

/// <summary>Tells its label how many wins are missing to unlock a feature. Past the unlock, that is 0 or less.</summary>
public sealed class DailyChallengeWinsUpdater(ButtonCategory category, string intVariableKey = "numLeft") : Component
{
    private const int UsualUnlockWins = 2;

    private int UnlocksAt => category == ButtonCategory.Journey ? JourneyUtils.UnlocksAt : UsualUnlockWins;

    protected override void OnStart() =>
        ((TemplateLabel)Node).SetVariable(intVariableKey, UnlocksAt - StatsHandler.Instance.CombinedWinCount);
}
