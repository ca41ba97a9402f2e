using Solitaire.Features.DailyChallenge;

namespace Solitaire.PlayerData.Cloud;

/// <summary>The documents of a cloud save, in the order in which they are read and written.</summary>
public sealed class CloudDataHolder
{
    public IReadOnlyList<ICloudData> Handlers { get; } =
    [
        new StatsCloudSaveDataHandler(),
        new PowerUpsCloudSaveHandler(),
        new PrefFileDataSaveHandler(),
        new DailyChallengeSaveDataHandler(),
        new ThemeSaveDataHandler(),
    ];
}
