/*
 * Loads both sprites of each directory entry while the instance is being constructed, and keeps
 * them in two dictionaries keyed by reward type, so that a display only has to look them up.
 */
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Shell.Menu;

/// <summary>The pictures of the <see cref="CommonIconDirectory"/>, for every display of a reward.</summary>
public sealed class IconHandler : PerRun<IconHandler>
{
    public IReadOnlyDictionary<RewardType, Sprite> RewardIconDict { get; } = Load(entry => entry.RewardIcon);
    public IReadOnlyDictionary<RewardType, Sprite> RewardHolderIconDict { get; } =
        Load(entry => entry.RewardHolderIcon);

    /// <summary>
    /// ToDictionary throws on a repeated key, so a reward type may have only one row in the
    /// directory.
    /// </summary>
    private static Dictionary<RewardType, Sprite> Load(Func<CommonIconDirectory.IconWithType, string> icon) =>
        CommonIconDirectory.rewardIconsWithType.ToDictionary(
            entry => entry.RewardType,
            entry => Icon.Load(icon(entry))
        );
}
