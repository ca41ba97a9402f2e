/*
 * Shows one chest per place and, when a reward is due, animates a larger chest from that place's
 * resting spot to the centre, opens it and pays out. The row is built with each place's list cut
 * to one reward, and the reward routine takes just the first of the list it is given, so both deal
 * with a single reward. The base class starts both routines; payment comes near the end, once the
 * contents have faded in.
 */
using Solitaire.PlayerData.Wallet;
using Solitaire.Races.Model;
using Solitaire.Shell.Audio;

namespace Solitaire.Races.UI;

/// <summary>The place's chest flies to the middle and opens. A chest holds only the first of a place's rewards.</summary>
public sealed class RewardSectionUI(Race race)
    : RewardSectionUIBase(new PrizeRow(race.rewardDatas.Select(rewards => rewards.Take(1))))
{
    private const float ChestSize = 360;
    private const float Squeezed = 0.9f;
    private const float Beat = 0.1f;

    protected override IEnumerator EntryRoutine()
    {
        foreach (var chest in Prizes.Chests)
        {
            chest.Scaled(Squeezed).ScaleTo(1.1f, 0.5f, Ease.InQuart).Then(() => chest.ScaleTo(1, 0.5f, Ease.OutQuart));
            // The wait is shorter than a chest's one-second pulse, so the pulses overlap: the
            // third chest starts 0.2 seconds after the first.
            yield return Wait.Seconds(Beat);
        }
    }

    // The leaderboard stays open afterwards, so there is nothing to complete.
    protected override IEnumerator RewardRoutine(
        IReadOnlyList<RaceRewardData> toGiveRewards,
        int rewardIndex,
        Action onComplete
    )
    {
        // An empty list would throw here, so the caller must pass at least one reward.
        var reward = toGiveRewards[0];
        var prize = new RacePrize(this, [reward]);

        var dimmer = Add(new Dimmer { Hittable = false });
        var glow = new Picture("effects/glow") { Opacity = 0 }.Sized(2 * ChestSize);
        var closed = new Picture(RaceCosmeticDirectory.ChestIcons[rewardIndex]).Sized(ChestSize);
        var contents = PrizeRow.View(reward, 260, stacked: true).OnDark().Hidden();
        var chest = Add(new Node { glow, closed, contents });
        var resting = Prizes.Chests[rewardIndex];
        // Starts the flying chest at the size and place of the one in the row: a resting width of
        // 120 gives a scale of 120 / 360, a third.
        chest.Scaled(resting.Width / ChestSize).WorldPosition = resting.WorldPosition;
        chest.Sparkle(reach: 900);
        dimmer.FadeIn(FadeSeconds);
        yield return Wait.Seconds(1);

        chest.ScaleTo(Squeezed, 0.5f, Ease.InOutSine);
        yield return chest.MoveTo(Vector2.Zero, 0.5f, Ease.InOutSine);
        yield return Wait.Seconds(0.5f);

        AudioManager.Instance.PlayGiftOpen();
        chest.Sparkle(reach: 420);
        chest.ScaleTo(1, 0.5f, Ease.OutBack);
        closed.FadeTo(0, FadeSeconds, Ease.OutBack);
        yield return glow.FadeTo(1, Beat);
        glow.FadeTo(0, 1, Ease.OutBack);
        yield return contents.FadeIn(FadeSeconds);

        prize.Pay(() => Grant(reward, contents.Icon));
        yield return Wait.Seconds(1.5f);
        this.FadeOut(FadeSeconds);
    }

    /// <summary>
    /// Coins go through their animation, which is given the amount; any other type must be one that
    /// ToPowerUp can convert.
    /// </summary>
    private static void Grant(RaceRewardData reward, Node from)
    {
        if (reward.rewardType == RewardType.Coin)
            CoinAnimation.Instance.PlayCoinAnimation(
                from,
                reward.rewardAmount,
                null,
                watchedAd: false,
                RacePrize.Source
            );
        else
            InventoryHandler.Instance.AddPowerUp(
                reward.rewardType.ToPowerUp(),
                reward.rewardAmount,
                "reward_section",
                from.WorldBounds.Center
            );
    }
}
