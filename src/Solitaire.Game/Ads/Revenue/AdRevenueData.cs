namespace Solitaire.Ads.Revenue;

/// <summary>One ad that was displayed, or paid for.</summary>
/// <param name="revenue">In US dollars. It is 0 in the report of a display.</param>
/// <param name="adSource">The waterfall that served it.</param>
/// <param name="adType">The code of its <see cref="TypeOfAd"/>.</param>
public sealed record AdRevenueData(
    double revenue,
    string adSource,
    string adNetwork,
    string adType,
    string adPlacement
);
