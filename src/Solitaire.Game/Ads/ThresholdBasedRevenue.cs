/*
 * Accepts an impression count and does nothing with it.
 */
namespace Solitaire.Ads;

// Switched off.
public static class ThresholdBasedRevenue
{
    public static void CalculateAndSendImpressionEvent(int impressions) { }
}
