/*
 * Packs the current challenge day and twelve months of wins into one JSON document for the cloud
 * save, and merges such a document back into local prefs. A month is itself a JSON string nested
 * in the outer record. HandleData therefore reads the outer record first and writes nothing if
 * that fails, while RestoreMonth reads one entry at a time, so a broken month does not stop the
 * others.
 */
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;

namespace Solitaire.Features.DailyChallenge;

/// <summary>This year's won challenges, and the one under way. A restore adds to the wins and takes none away.</summary>
public sealed class DailyChallengeSaveDataHandler : ICloudData
{
    public string GetSaveName() => "DailyChallengeData";

    public object? GetSaveData() =>
        new DailyChallengeData(
            Prefs.GetString(ChallengeDay.Key, ChallengeDay.None),
            [
                .. Enumerable
                    .Range(1, 12)
                    .Select(month => Json.Write(SaveDailyChallenge.GetDailyChallenge(month, Clock.Today.Year))),
            ]
        );

    public bool HandleData(string document)
    {
        if (!Json.TryRead(document, out DailyChallengeData? data))
            return false;

        // The challenge day is overwritten, with None for a null. Wins are merged by a union, so
        // restoring a day twice leaves one entry.
        Prefs.SetString(ChallengeDay.Key, data.DailyChallengeDay ?? ChallengeDay.None);
        foreach (var entry in data.DailyChallengeCompletedDetails ?? [])
        {
            if (!string.IsNullOrEmpty(entry))
                RestoreMonth(entry);
        }
        return true;
    }

    private static void RestoreMonth(string entry)
    {
        if (!Json.TryRead(entry, out SaveDailyChallenge.DailyChallenge won) || won.month is < 1 or > 12)
        {
            Log.Error("A month of the cloud's DailyChallengeData cannot be read, and is skipped");
            return;
        }

        foreach (var day in won.days ?? [])
            SaveDailyChallenge.DailyChallengeCompleted(day, won.month, won.year);
    }

    internal sealed record DailyChallengeData(string? DailyChallengeDay, string?[]? DailyChallengeCompletedDetails);
}
