using Solitaire.Races.RemoteData;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Has just the wins that races ask for, and no coins or boosters. No invitation comes by itself.</summary>
    public Profile ReadyToRace =>
        Unlocked
            .WithoutAds.WithoutPaywall.WithWins(3)
            .WithCoins(0)
            .WithBoosters()
            .WithTuning(new { RequireRaceOnboarding = false });

    /// <summary>Starts on the second day of a seasonal event.</summary>
    public Profile InRaceEvent => this with { Date = new(2027, 3, 2, 10, 0, 0, TimeSpan.Zero) };

    public Profile WithRaces(ConsolidatedRaceData races) => WithRemote(RemoteConfigConstants.RACE_DATA, races);
}
