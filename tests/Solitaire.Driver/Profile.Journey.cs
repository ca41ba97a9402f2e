using Solitaire.Features.Journey;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Has opened the journey and won so many of its levels. A castle on the next one still stands.</summary>
    public Profile OnJourney(int levelsWon = 0) =>
        Unlocked
            .WithoutAds.WithWins(5)
            .Having(_ =>
            {
                PlayerPrefsConstant.SaveJourneyProgress(JourneyPrimer.currentId, levelsWon);
                Prefs.SetInt(
                    PlayerPrefsConstant.CARD_CASTLE_PROGRESS,
                    JourneyProgress.FirstLevelOf(JourneyProgress.ModuleOf(Math.Max(0, levelsWon - 1)))
                );
            });
}
