using Solitaire.Shell.Utilities;

namespace Solitaire.Features.DailyGifts;

// Switched off.
public sealed class DailyRewards
{
    public enum RewardType
    {
        COINS,
        JOKER,
        WAND,
        BG,
        BACK,
        FACE,
    }

    /// <summary>What the first, second and third box of a day may hold, and how much of it.</summary>
    public sealed class Rewards
    {
        public List<RewardType[]> rewards = [];
        public List<RangedValue<int>> rewardAmounts = [];
    }
}
