using System.Text.Json.Serialization;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Utilities;
using static Solitaire.PlayerData.Storage.PlayerPrefsConstant;

namespace Solitaire.Features.Wheel;

/// <summary>The day's wheel as it is stored: its slots in order, and the spins that are left.</summary>
public sealed record SavedWheel(
    [property: JsonPropertyName("Item1")] IReadOnlyList<SpinSaveElement> Slots,
    [property: JsonPropertyName("Item2")] SpinsLeft Spins
)
{
    /// <summary>No wheel has been made today.</summary>
    public static bool IsOutdated =>
        !MyUtils.TryParseDate(Prefs.GetString(SPIN_DATE_GEN_FOR), out var day) || Clock.Today > day;

    /// <summary>Null when there is none, or it cannot be read.</summary>
    public static SavedWheel? GetSavedData() =>
        Json.TryRead(Prefs.GetString(SPIN_GENERATED_DATA), out SavedWheel? saved)
        && saved is { Slots.Count: > 0, Spins: not null }
        && saved.Slots.All(slot => slot is not null)
            ? saved
            : null;

    /// <summary>Stores today's wheel, with all of its spins.</summary>
    public static void SaveSpinConfigData(IReadOnlyList<SpinSaveElement> slots)
    {
        Prefs.SetString(SPIN_DATE_GEN_FOR, Clock.Today.ConvertDateToString());
        new SavedWheel(slots, new SpinsLeft(Free: true, Rewarded: true, Paid: true)).Save();
    }

    public static void SaveSpinCountData(Func<SpinsLeft, SpinsLeft> change) =>
        Change(saved => saved with { Spins = change(saved.Spins) });

    // The date stays, or a spin that ends after midnight would use up the new day's wheel.
    public static void SetAsClaimed(int index) =>
        Change(saved =>
            saved with
            {
                Slots = [.. saved.Slots.Select((slot, i) => i == index ? slot with { claimed = true } : slot)],
            }
        );

    private static void Change(Func<SavedWheel, SavedWheel> change)
    {
        if (GetSavedData() is { } saved)
            change(saved).Save();
    }

    private void Save() => Prefs.SetString(SPIN_GENERATED_DATA, Json.Write(this));
}
