using Solitaire.Platform.Attribution;
using Solitaire.Services.Attribution;

namespace Solitaire.Shell.Utilities;

public static partial class Extensions
{
    /// <summary>
    /// The values of the first entry of the player's tracker or network, one that names their campaign before any
    /// other; failing that, those of the "default" entry.
    /// </summary>
    /// <exception cref="FormatException">There is no "default" entry, or an entry lacks a field that decides.</exception>
    public static T? FilterByAttrib<T>(this IReadOnlyList<CampaignWiseData<T>?> entries, AttributionRecord? attribution)
        where T : class
    {
        var fallback =
            First(id => id.NetworkName == CampaignIdentifier.Fallback)
            ?? throw new FormatException("The campaign list has no default entry.");
        var found =
            First(id => IsSameSource(id) && Matches(id.CampaignName, attribution?.Campaign) && id.CampaignName != "")
            ?? First(IsSameSource);
        return found?.commonData ?? fallback.commonData;

        CampaignWiseData<T>? First(Func<CampaignIdentifier, bool> fits) =>
            entries.FirstOrDefault(entry => fits(entry?.campaignIdentifier ?? default));

        bool IsSameSource(CampaignIdentifier id) =>
            Matches(id.TrackerToken, attribution?.TrackerToken) || Matches(id.NetworkName, attribution?.Network);

        static bool Matches(string? wanted, string? actual) =>
            (wanted ?? throw new FormatException("A campaign entry lacks part of its identifier."))
                .Trim()
                .Equals(
                    actual is null or "unknown" or AttributionRecord.Organic ? "" : actual.Trim(),
                    StringComparison.OrdinalIgnoreCase
                );
    }
}
