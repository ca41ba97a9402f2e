using System.Text.Json.Serialization;
using Solitaire.Analytics;

namespace Solitaire.PlayerData.Wallet;

/// <summary>
/// What a screen reports, beside the wallet's and the inventory's own reports, once it has paid what an ad earned. It
/// is kept with the reward, so that a table that pays the reward in the screen's place reports it too.
/// </summary>
[JsonDerivedType(typeof(BalloonRewardCollected), "balloon")]
[JsonDerivedType(typeof(WinGiftDoubled), "winGift")]
public abstract record AdRewardReport
{
    public abstract void Send();

    /// <param name="RewardType">The balloon's own name for it: "coin", "joker", "wand" or "hint".</param>
    public sealed record BalloonRewardCollected(string RewardType) : AdRewardReport
    {
        public override void Send()
        {
            GameFlowEvents.Instance.OnBalloonRewardCollected.Raise(RewardType);
            EventLogger.Instance.RecordBubblePopReward(RewardType);
        }
    }

    /// <summary>The win gift paid once more for an ad.</summary>
    public sealed record WinGiftDoubled(int Jokers, int Wands) : AdRewardReport
    {
        public override void Send() => EventLogger.Instance.RecordWinStreakReward(Jokers, Wands, adWatched: true);
    }
}
