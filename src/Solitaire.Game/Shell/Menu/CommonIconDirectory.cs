using Solitaire.PlayerData.Wallet;

namespace Solitaire.Shell.Menu;

/// <summary>Which icon stands for each kind of reward, and which for the counter that holds it.</summary>
public static class CommonIconDirectory
{
    public static IReadOnlyList<IconWithType> rewardIconsWithType { get; } =
    [
        new(RewardType.Joker, "joker", "joker"),
        new(RewardType.Wand, "wand", "wand"),
        new(RewardType.Hint, "hint", "hint"),
        new(RewardType.Coin, "coin", "coins-small"),
    ];

    public sealed record IconWithType(RewardType RewardType, string RewardIcon, string RewardHolderIcon);
}
