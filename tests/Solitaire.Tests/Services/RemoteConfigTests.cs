using System.Text.RegularExpressions;
using Solitaire.Ads;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Races.RemoteData;
using Solitaire.Services.Attribution;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Tests.Services;

public sealed class RemoteConfigTests
{
    private const string DefaultsFile = "save/" + FirebaseInitializer.FileName;

    [Fact]
    public void Fetched_values_reach_their_owners()
    {
        using var game = GameDriver.Launch(
            Profile
                .New.WithRemote("hintConfig", new { HintVariant = 2, HintCost = 25 })
                .WithRemote("allowNoInternetGameplay", false)
                .WithRemote("gameConfig", new { PrivacyPolicyURL = "https://example.org/privacy" })
                .WithRemote("bnWhitelistData", new { Rewarded = 12 })
                .WithRemote("weConfig", new { CoolDown = 60 })
                .WithRemote("journey_variant", 2)
                .WithRemote("EventData1", new { eventID = "spring" })
                .WithTuning(new { RaceVariant = 2 })
        );

        Assert.Equal(new HintConfig(2, 25), RemoteConfigConstants.HintConfig);
        Assert.Equal(
            (false, 2),
            (RemoteConfigConstants.AllowNoInternetGameplay, RemoteConfigConstants.JourneyVariantValue)
        );
        Assert.Equal("https://example.org/privacy", GameConfig.PrivacyPolicyURL);
        Assert.Equal(12, AdsHelper.GetSpecificWhitelistOfType(TypeOfAd.Banner)[TypeOfAd.Rewarded]);
        Assert.Equal("spring", Assert.Single(EventManager.Instance.EventDataList).eventID);
        Assert.Equal((2, 5), (CommonDataSetter.CommonData.RaceVariant, CommonDataSetter.CommonData.HintRewardAmount));
        Assert.Equal((60, false), (WEManager.PassInfo.CoolDown, WEManager.PassInfo.AllowShown));
    }

    [Fact]
    public void Every_value_comes_back_from_its_owner_into_the_defaults_file_but_for_the_built_in_rows()
    {
        string[] builtIn =
        [
            "bannerRefreshRate",
            "adFrequency",
            "packs",
            "adSetsData",
            "adSetsDataWA2",
            "CRaceData",
            "channelWiseCommonData",
            "gameConfig",
            "EventData1",
            "remoteLocalizationKeys",
            "whatsNewData",
        ];
        string[] withOneLayout = ["win_popup_variant", "playMenuVariant"];

        using var game = GameDriver.Launch(
            Profile.New.Having(folder =>
                folder.WriteJson(
                    LocalRemoteConfig.FileName,
                    FirebaseInitializer
                        .GetDefaultsDictionary()
                        .ToDictionary(row => row.Key, row => Another(row.Key, row.Value))
                )
            )
        );

        var unchanged = FirebaseInitializer
            .GetStoredDefaults()
            .Where(row => $"{row.Value}" == $"{FirebaseInitializer.Defaults[row.Key]}");
        Assert.Equal(builtIn.Concat(withOneLayout).Order(), unchanged.Select(row => row.Key).Order());
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);

        static object Another(string key, object value) =>
            (key, value) switch
            {
                (_, int number) => number + 1,
                (_, bool flag) => !flag,
                ("halfVariantType", _) => "Changed",
                _ when key.EndsWith("WhitelistData") => new { Rewarded = 77 },
                ("ongoingExperiments", _) => new[] { "continue_btn" },
                ("halfPlayedGamesList", _) => new[] { new { halfGame = Boards.NearlyWon } },
                ("assetBundleInfov2", _) => LocalRemoteConfig.Shipped[key],
                _ => new Regex(@"(?<=[:_] ?-?)\d+").Replace($"{value}", number => $"{long.Parse(number.Value) + 1}", 1),
            };
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_variant_outside_its_list_counts_as_the_first(int variant)
    {
        using var game = GameDriver.Launch(
            Profile
                .New.WithRemote("journey_variant", variant)
                .WithRemote("win_popup_variant", variant)
                .WithRemote("playMenuVariant", variant)
        );

        Assert.Equal(
            (0, 0, 0),
            (
                RemoteConfigConstants.JourneyVariantValue,
                RemoteConfigConstants.WinPopupVariant,
                RemoteConfigConstants.PlayMenuType
            )
        );
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void Without_a_fetch_the_last_launch_of_this_version_holds_but_for_the_built_in_rows(
        bool isSameVersion,
        int expected
    )
    {
        using var game = GameDriver.Launch(
            Profile
                .New.WithRemote("bubbleMinWins", 4)
                .WithRemote("gameConfig", new { PrivacyPolicyURL = "https://example.org" })
                .WithRaces(BuiltInRaces.Normal.Paying("1C"))
        );
        var file = Path.Combine(game.Quit().DataPath, DefaultsFile);
        Assert.StartsWith(
            $$"""{"version":"{{Device.AppVersion}}","defaults":{"easySetting":"{""",
            File.ReadAllText(file)
        );
        if (!isSameVersion)
            File.WriteAllText(file, File.ReadAllText(file).Replace($"\"{Device.AppVersion}\"", "\"0.9\""));

        game.StartAgain();
        ServiceSettings.Current.Faults[LocalRemoteConfig.FetchService] = ServiceFault.Fail;
        game.WaitUntilReady();

        Assert.Equal((expected, ""), (RemoteConfigConstants.BubbleMinWins, GameConfig.PrivacyPolicyURL));
        Assert.Equal("500C", RemoteConfigConstants.ConsolidatedRaceData.Conditions[0].rewardStrings[0]);
    }

    [Fact]
    public void The_built_in_defaults_can_be_handed_out_and_come_back_unchanged()
    {
        using var game = GameDriver.Launch(Profile.New.WithFault(LocalRemoteConfig.FetchService));

        Assert.Equal(63, FirebaseInitializer.Defaults.Count);
        Assert.Equal(FirebaseInitializer.Defaults, FirebaseInitializer.GetDefaultsDictionary());
        Assert.Contains(
            "remoteConfig service failed",
            Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error).Message
        );
    }

    // A time in milliseconds, or one mistyped, would stop the countdowns that start from it.
    [Theory]
    [InlineData(
        "weConfig",
        """{"AllowShown":true,"RewardsPerTier":["1C","2C","3C","4C"],"CoolDown":9000000000000000000}"""
    )]
    [InlineData("EventData1", """{"eventID":"race-summer","startDate":1801000000,"endDate":1799191817000}""")]
    [InlineData("EventData1", """{"eventID":"race-summer","startDate":"-99999999999999","endDate":1802000000}""")]
    public void A_remote_time_that_no_clock_can_show_is_malformed_and_the_built_in_value_stays(string key, string value)
    {
        using var game = GameDriver.Launch(Profile.New.ReadyToRace.WithRemote(key, value));

        Assert.Equal(FirebaseInitializer.Defaults[key], FirebaseInitializer.GetDefaultsDictionary()[key]);
        Assert.DoesNotContain(EventManager.Instance.EventDataList, liveEvent => liveEvent.eventID == "race-summer");
        Assert.Single(game.Logged, entry => entry.Message.StartsWith($"The remote value \"{key}\" is malformed"));
        Assert.True(game.Sees("Race icon"));
        var defaults = File.ReadAllText(Path.Combine(game.Quit().DataPath, DefaultsFile));
        Assert.DoesNotContain("9000000000000000000", defaults);
        Assert.DoesNotContain("race-summer", defaults);
    }

    // An earlier version kept such a value for the launches after its override had gone.
    [Fact]
    public void A_time_that_no_clock_can_show_in_the_last_launchs_defaults_leaves_the_built_in_value_and_the_file()
    {
        const string Far = "9000000000000000000";
        var pass = $$"""{"AllowShown":true,"RewardsPerTier":["1C","2C","3C","4C"],"CoolDown":{{Far}}}""";
        using var game = GameDriver.Launch(
            Profile.New.Having(folder =>
                folder.WriteJson(
                    DefaultsFile,
                    new
                    {
                        version = Device.AppVersion,
                        defaults = FirebaseInitializer
                            .GetDefaultsDictionary()
                            .ToDictionary(row => row.Key, row => row.Key == "weConfig" ? pass : row.Value),
                    }
                )
            )
        );

        Assert.Equal(900, WEManager.PassInfo.CoolDown);
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("The remote value \"weConfig\" is malformed"));
        var defaults = File.ReadAllText(Path.Combine(game.Quit().DataPath, DefaultsFile));
        Assert.DoesNotContain(Far, defaults);
        Assert.Contains("weConfig", defaults);
    }

    // All the values at once: one that stopped the hand-out would keep the last, good one from arriving.
    [Theory]
    [InlineData("")]
    [InlineData("cut short")]
    [InlineData("%$ garbage")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("99999999999")]
    public void Damaged_values_leave_the_built_in_ones_in_force_and_stop_no_other(string damage)
    {
        using var game = LaunchWithEveryValue(text => damage == "cut short" ? CutShort(text) : damage);

        var changed = FirebaseInitializer
            .GetDefaultsDictionary()
            .Except(FirebaseInitializer.Defaults)
            .Select(row => row.Key);
        Assert.Equal(["ongoingExperiments"], changed.Except(["halfVariantType", "last_ad_switch", "time_last_ads"]));
        Assert.Equal([RemoteConfigConstants.EventData], EventManager.Instance.EventDataList);
        Assert.Equal(-1, CommonDataSetter.CommonData.UnsolvableDeckMultiple);
        Assert.Equal(
            (8, 50),
            (RemoteConfigConstants.ButtonActiveConditions.Length, RemoteConfigConstants.CosmeticItemsCatalog.Length)
        );

        static string CutShort(string text) => text is ['[' or '{', _, ..] ? text[..(text.Length / 2)] : "{";
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("[{}]")]
    public void The_game_starts_on_records_with_nothing_in_them(string hollow)
    {
        using var game = LaunchWithEveryValue(_ => hollow);

        Assert.Equal(["last"], RemoteConfigConstants.OngoingExperimentsList);
    }

    private static GameDriver LaunchWithEveryValue(Func<string, string> change) =>
        GameDriver
            .Launch(
                Profile
                    .New.Having(folder =>
                    {
                        var defaults = FirebaseInitializer.GetDefaultsDictionary();
                        var keys = defaults
                            .Keys.Union(LocalRemoteConfig.Shipped.Keys)
                            .Union(["buttonActiveCond2", "cosmetic_items_catalog"]);
                        folder.WriteJson(
                            LocalRemoteConfig.FileName,
                            keys.ToDictionary(
                                key => key,
                                key => change(defaults.GetValueOrDefault(key) as string ?? "[]")
                            )
                        );
                    })
                    .WithRemote("ongoingExperiments", new[] { "last" })
            )
            .Wait(1);
}
