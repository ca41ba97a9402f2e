/*
 * Checks how a list of tunings and an attribution record together give the tuning in force. The
 * first test calls the filter that picks one entry for a record. The others go through
 * CommonDataSetter, which needs both the list and the record, falls back to built-in values when
 * the list is unusable, and announces the result a frame later, so they call NextFrame before they
 * look.
 */
using Solitaire.Platform.Attribution;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Utilities;
using Solitaire.Tests.Platform;

namespace Solitaire.Tests.Services;

public sealed class CampaignTuningTests : PlatformTest
{
    /// <summary>
    /// The inside of a JSON object without its braces, to be spliced into the lists below. It has
    /// to be a constant because attribute arguments use it.
    /// </summary>
    private const string Default =
        """ "campaignIdentifier":{"NetworkName":"default","TrackerToken":"default","CampaignName":"default"}""";

    /// <summary>
    /// A campaign match within the network wins, then a match by network or tracker, in list order,
    /// and last the default entry. Case and outer spaces are ignored, so "x" finds "X ". "bare"
    /// matches an entry without data and falls back. "nobody" falls back too, because campaign
    /// "one" does not count under another network. The empty network name serves "Organic".
    /// </summary>
    [Theory]
    [InlineData("Organic", null, null, "organic")]
    [InlineData("x", "t", "two", "second campaign")]
    [InlineData("x", "t", "another", "first campaign")]
    [InlineData("other", "T3", null, "tracker")]
    [InlineData("bare", "t", null, "fallback")]
    [InlineData("nobody", "t", "one", "fallback")]
    public void The_entry_is_chosen_by_campaign_then_by_source(
        string network,
        string? tracker,
        string? campaign,
        string chosen
    )
    {
        CampaignWiseData<string>[] entries =
        [
            new(new("X ", "t1", "One"), "first campaign"),
            new(new("x", "t2", "Two"), "second campaign"),
            new(new("x", "t3", ""), "tracker"),
            new(CampaignIdentifier.Default, "fallback"),
            new(new("bare", "t4", ""), null),
            new(new("", "t5", ""), "organic"),
        ];

        Assert.Equal(
            chosen,
            entries.FilterByAttrib(
                new()
                {
                    Network = network,
                    TrackerToken = tracker,
                    Campaign = campaign,
                }
            )
        );
    }

    /// <summary>
    /// Covers empty text, a JSON null, a null entry, an object in place of a list, a default entry
    /// without data, and an incomplete default identifier. Two of these carry RaceVariant 2, so the
    /// 0 expected below shows that nothing of a rejected list is used.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData($$"""{ {{Default}}, "commonData": {"RaceVariant": 2} }""")]
    [InlineData("""[{"campaignIdentifier":{"NetworkName":"Default","TrackerToken":"","CampaignName":""}}]""")]
    [InlineData("""[{"campaignIdentifier":{"NetworkName":"default"},"commonData":{"RaceVariant":2}}]""")]
    public void A_list_that_cannot_be_used_gives_the_built_in_tuning_whose_deals_can_be_won(string list)
    {
        CommonDataSetter.SetData(list, new AttributionRecord());
        NextFrame();

        Assert.StartsWith("Failed to deserialize common data, using default. ", Assert.Single(Errors));
        Assert.True(CommonDataSetter.IsDataSet);
        Assert.Equal(
            (0, -1),
            (CommonDataSetter.CommonData.RaceVariant, CommonDataSetter.CommonData.UnsolvableDeckMultiple)
        );
    }

    /// <summary>
    /// A missing value takes the built-in -1, while an explicit 0 is kept and not mistaken for
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("{}", -1)]
    [InlineData("""{"UnsolvableDeckMultiple":0}""", 0)]
    public void The_tuning_is_announced_a_frame_after_both_halves_are_there(string tuning, int unsolvableMultiple)
    {
        List<(bool, int, int)> heard = [];
        CommonDataSetter.OnDataSet.Subscribe(
            App.Persistent,
            () =>
                heard.Add(
                    (
                        CommonDataSetter.IsDataSet,
                        CommonDataSetter.CommonData.UnsolvableDeckMultiple,
                        CommonDataSetter.CommonData.ITAdPlacement
                    )
                )
        );

        // The list comes alone and a whole frame passes, yet nothing may be announced until the
        // record is there as well.
        CommonDataSetter.SetData($$"""[{ {{Default}}, "commonData": {{tuning}} }]""");
        NextFrame();
        CommonDataSetter.SetData(new AttributionRecord());
        CommonDataSetter.SetData(new AttributionRecord());
        Assert.Empty(heard);
        NextFrame();

        // Each of the two records set in one frame brings its own announcement. IsDataSet is still
        // false during the first, as it is raised only after the listeners have run, but the
        // tuning itself can already be read.
        Assert.Equal([(false, unsolvableMultiple, 1), (true, unsolvableMultiple, 1)], heard);
    }
}
