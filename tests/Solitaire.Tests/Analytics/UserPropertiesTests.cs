/*
 * Calls UserProperties directly and checks how it holds values back until a platform has started,
 * how it keeps ad counts as JSON in Prefs, and how it cleans attribution values. Start and
 * StartAppPlatform let a test choose when each platform comes up.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.Services.Startup;

namespace Solitaire.Tests.Analytics;

public sealed class UserPropertiesTests : AnalyticsTest
{
    private static UserProperties Properties => UserProperties.Instance;

    [Fact]
    public void Properties_wait_for_app_analytics_in_order_and_not_for_product_analytics()
    {
        Start(new AmplitudeInitializer());
        Properties.SetUserProperty("test", "a", sendToAmplitude: true);
        // Without sendToAmplitude the value goes to the app sink only, so product analytics keeps
        // a.
        Properties.SetUserProperty("test", "b");
        Assert.Equal((null, "a"), (Sink.App.UserProperty("test"), Sink.Product.UserProperty("test")));

        StartAppPlatform();

        // Both values were waiting; had they been sent in reverse, a would be left.
        Assert.Equal("b", Sink.App.UserProperty("test"));
    }

    [Fact]
    public void Ads_are_counted_by_kind_from_zero_when_the_stored_count_is_unreadable()
    {
        Prefs.SetString("adsWatched", "garbage");

        foreach (var type in new[] { TypeOfAd.Interstitial, TypeOfAd.Interstitial, TypeOfAd.MidGame, TypeOfAd.Mrec })
        {
            Properties.SetAdsWatched(1, type);
            Properties.SetAdsDisplayed(1, type);
        }

        // The two interstitials make i 2; the MidGame and Mrec calls leave m at 0 and add one a,
        // only to the watched count.
        Assert.Equal("""{"i":2,"r":0,"b":0,"a":1,"m":0}""", Prefs.GetString("adsWatched"));
        Assert.Equal("""{"i":2,"r":0,"b":0,"a":0,"m":0}""", Prefs.GetString("adsDisplayed"));
    }

    [Fact]
    public void Attribution_values_are_never_empty_and_hold_no_line_break()
    {
        // The line break and the spaces around it shrink to one space, and an empty or blank value
        // becomes unknown.
        Assert.Equal(
            ("A net", "unknown", "unknown", "attributed"),
            UserProperties.SanitizeAttrib(
                new()
                {
                    Network = " A \r\nnet \n",
                    Campaign = "",
                    TrackerToken = " ",
                }
            )
        );
        Assert.Equal(("organic", "organic", "organic", "organic"), UserProperties.SanitizeAttrib(null));
    }
}
