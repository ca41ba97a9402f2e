using Solitaire.Races.Model;

namespace Solitaire.Races.UI;

/// <summary>Lies over the leaderboard, and presents and pays the rewards of the place that the player reached.</summary>
public abstract class RewardSectionUIBase : Node
{
    protected const float FadeSeconds = 0.5f;

    protected RewardSectionUIBase(PrizeRow prizes)
    {
        Prizes = prizes;
        this.Fill();
    }

    /// <summary>What there is to win. The leaderboard gives it its place.</summary>
    public PrizeRow Prizes { get; }

    public void EntryAnimation() => StartRoutine(EntryRoutine());

    /// <summary>The rewards are the player's from this call on, however the screen goes.</summary>
    public void DoRewardRoutine(IReadOnlyList<RaceRewardData> toGiveRewards, int rewardIndex, Action onComplete) =>
        StartRoutine(RewardRoutine(toGiveRewards, rewardIndex, onComplete));

    protected abstract IEnumerator EntryRoutine();

    protected abstract IEnumerator RewardRoutine(
        IReadOnlyList<RaceRewardData> toGiveRewards,
        int rewardIndex,
        Action onComplete
    );
}
