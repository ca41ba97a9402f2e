/*
 * Picks the player's ad set from a remote campaign list. The list and the attribution can arrive
 * in either order: each one-argument SetData stores its part in the per-run Choice and, once the
 * other part is there, runs the two-argument overload, which filters the list and writes
 * adSetsData. Until then DefaultData applies.
 */
using System.Text.Json;
using Solitaire.Platform;
using Solitaire.Platform.Attribution;
using Solitaire.Services.Attribution;
using Solitaire.Shell.States;
using Solitaire.Shell.Utilities;

namespace Solitaire.Ads;

// The ad set is chosen once both the remote list and the player's attribution are known.
public static partial class AdsHelper
{
    /// <summary>
    /// The disabled panels are computed as all MenuStates names but two, so a state added to the
    /// enum is disabled for banners unless it is also excepted here.
    /// </summary>
    public static AdSetsData DefaultData { get; } =
        new()
        {
            idleInterstitialAdTime = 20,
            isMrecEnabled = true,
            bannerDisabledPanels =
            [
                .. Enum.GetValues<MenuStates>()
                    .Except([MenuStates.RESULT_SCREEN, MenuStates.REWARDED_INTERSTITIAL])
                    .Select(menu => menu.ToString()),
            ],
        };

    public static CampaignWiseData<AdSetsData>[] DefaultDataWA2 => [new(CampaignIdentifier.Default, DefaultData)];

    public static AdSetsData adSetsData
    {
        get => Choice.Instance.AdSet;
        set => Choice.Instance.AdSet = value;
    }

    public static void SetData(string data)
    {
        Choice.Instance.ReceivedData = data;
        if (Choice.Instance.ReceivedAttrib is { } attribution)
            SetData(data, attribution);
    }

    public static void SetData(AttributionRecord attribution)
    {
        Choice.Instance.ReceivedAttrib = attribution;
        if (Choice.Instance.ReceivedData is { } data)
            SetData(data, attribution);
    }

    /// <summary>A list that cannot be read, or has no entry for this player, leaves the ad set as it is.</summary>
    public static void SetData(string data, AttributionRecord? attribution)
    {
        try
        {
            // A JSON null counts as an empty list. Where the filter gives null, DefaultData
            // replaces the current set; a JsonException or FormatException comes before the
            // assignment, so the earlier set stays.
            adSetsData =
                (Json.Read<CampaignWiseData<AdSetsData>?[]>(data) ?? []).FilterByAttrib(attribution) ?? DefaultData;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            Log.Error("The ad sets could not be used. " + exception.Message);
        }
    }

    private sealed class Choice : PerRun<Choice>
    {
        public AdSetsData AdSet { get; set; } = DefaultData;
        public string? ReceivedData { get; set; }
        public AttributionRecord? ReceivedAttrib { get; set; }
    }
}
