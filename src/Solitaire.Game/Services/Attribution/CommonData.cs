using Solitaire.Features.DailyGifts;

namespace Solitaire.Services.Attribution;

/// <summary>The tuning that differs by the campaign which brought the player in.</summary>
public sealed record CommonData
{
    public int HintRewardAmount { get; init; }
    public int StartingHintAmount { get; init; }

    /// <summary>Seconds without a touch before the automatic hint, until the first win. Zero or less is never.</summary>
    public int IdleFirstGameHintTime { get; init; }
    public int IdleSecondPlusGameHintTime { get; init; }

    /// <summary>Seconds without a move before the automatic hint, until the first win. Zero or less is never.</summary>
    public int FirstGameHintTime { get; init; }
    public int SecondGamePlusHintTime { get; init; }

    /// <summary>How often a deal is made unwinnable. Negative is never; zero is every deal, so it must be asked for.</summary>
    public int UnsolvableDeckMultiple { get; set; } = -1;

    /// <summary>A tap on New Deal first offers a booster.</summary>
    public bool BoosterNudgeRequired { get; init; }

    /// <summary>Null when there are no countdown deals.</summary>
    public TimedDealsData? TimedDealsData { get; init; }

    /// <summary>The layout of the win panel's race buttons, 0 to 2.</summary>
    public int RaceVariant { get; init; }

    /// <summary>Where interstitials go: 0 at the deal, 1 at the end, 2 in mid-game, 3 at the deal and at the end.</summary>
    public int ITAdPlacement { get; set; } = 1;

    /// <summary>The mid-game interstitial waits for more moves than this.</summary>
    public int ITAdMoveCount { get; init; }
    public bool BubbleBurstEnabled { get; init; }
    public int BubbleBurstMinLevel { get; init; }
    public int StartingUndoAmount { get; init; }
    public int UndoRewardAmount { get; init; }

    /// <summary>Win counts at which the balloon stays away.</summary>
    public IReadOnlyList<int>? BubbleBursWinCountBlackList { get; init; }
    public bool ShowDailyRewards { get; init; }
    public bool MultiplyRewardRVEnabled { get; set; } = true;

    /// <summary>The reward multiplier is offered above this many wins.</summary>
    public int MultipleRewardRVMinWinCount { get; init; }
    public bool RequireRaceOnboarding { get; init; }

    /// <summary>Replaces the built-in table of the daily gift boxes.</summary>
    public DailyRewards.Rewards? DailyRewardsRewards { get; init; }
}
