using Solitaire.PlayerData.Cloud;

namespace Solitaire.Features.DailyChallenge;

// Switched off.
public sealed class DailyChallengeSaveDataHandler : ICloudData
{
    public string GetSaveName() => "DailyChallengeData";

    public object? GetSaveData() => null;

    public bool HandleData(string document) => true;
}
