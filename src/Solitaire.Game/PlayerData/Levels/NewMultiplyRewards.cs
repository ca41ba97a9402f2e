using Solitaire.PlayerData.Statistics;
using Solitaire.Services.Attribution;

namespace Solitaire.PlayerData.Levels;

/// <summary>The coin reward of the win panel.</summary>
public sealed class NewMultiplyRewards : CoinRewardPanel
{
    /// <summary>Whether multiplying costs an ad. Otherwise it is free.</summary>
    public static bool AllowMultiplyRewards(int winCount) =>
        CommonDataSetter.CommonData is { MultiplyRewardRVEnabled: true } tuning
        && tuning.MultipleRewardRVMinWinCount < winCount;

    protected override void OnOpened() =>
        Bar.ClaimButton.Icon.Active = AllowMultiplyRewards(StatsHandler.Instance.CombinedWinCount);
}
