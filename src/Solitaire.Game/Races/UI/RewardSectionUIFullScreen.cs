/*
 * Fills the screen with a place's chest and its whole reward list, and waits for one of two
 * buttons. Both lead to Settle: Claim calls it directly, while Double goes through a rewarded ad
 * whose outcome decides between the plain and the doubled amounts. Settle pays through the
 * RacePrize made at the start, then fades the screen out and calls onComplete.
 */
using Solitaire.Ads;
using Solitaire.PlayerData.Wallet;
using Solitaire.Races.Model;
using Solitaire.Shell.Audio;

namespace Solitaire.Races.UI;

/// <summary>Lists all of a place's rewards over the whole screen, to claim or to double with an ad.</summary>
public sealed class RewardSectionUIFullScreen(Race race) : RewardSectionUIBase(new PrizeRow(race.rewardDatas))
{
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 140;

    protected override IEnumerator EntryRoutine()
    {
        // The base class demands an entry routine, but the chests have no entrance here, so this
        // one ends at once.
        yield break;
    }

    protected override IEnumerator RewardRoutine(
        IReadOnlyList<RaceRewardData> toGiveRewards,
        int rewardIndex,
        Action onComplete
    )
    {
        var prize = new RacePrize(this, toGiveRewards);
        var buttons = new Row(gap: 40);
        buttons.Add(
            Button.Secondary("Claim", () => Settle(watchedAd: false)).Sized(ButtonWidth, ButtonHeight),
            Button.WatchAd("Double", OfferDouble).Sized(ButtonWidth, ButtonHeight)
        );
        var title = $"You Finished {PrizeRow.Ordinal(rewardIndex)}! Here are your rewards!";
        Add(
            Backdrop.Shaded(),
            new Rays(1200).At(0, 430),
            new Picture(RaceCosmeticDirectory.ChestIcons[rewardIndex]).Sized(400).At(0, 430),
            new Label(title, TextStyle.Title.OnDark) { Wraps = false }
                .NoWiderThan(980)
                .At(0, 110),
            new Row(gap: 72) { MinSize = new Vector2(420, 0) }
                .With(toGiveRewards.Select(reward => PrizeRow.View(reward, 170, stacked: true)))
                .OnCream()
                .At(0, -200),
            buttons.At(0, -540)
        );
        AudioManager.Instance.PlayGiftOpen();
        yield return this.FadeIn(FadeSeconds);

        void OfferDouble()
        {
            // Both buttons go dead before the ad is requested, so the prize can't be claimed by
            // hand in the meantime.
            buttons.Interactable = false;
            // Should the leaderboard go during the ad, it pays the plain prize, and the next table the doubling.
            AdsHandler.Instance.ShowAd(
                TypeOfAd.Rewarded,
                "race-double",
                EconomyHandler.Instance,
                OwedRewards.Keep(this, Settle, toGiveRewards.Select(reward => reward.AsAdReward(RacePrize.Source)))
            );
        }

        void Settle(bool watchedAd)
        {
            buttons.Interactable = false;
            // The doubled list is made lazily, when it is walked; without a watched ad the list
            // goes out as it came.
            var rewards = watchedAd ? toGiveRewards.Select(reward => reward.DoubleReward()) : toGiveRewards;
            prize.Pay(() => RacePrize.GiveRewards(rewards, watchedAd));
            // A press during the opening fade would leave FadeIn running against FadeOut, so
            // running tweens are stopped first.
            this.CancelTweens();
            this.FadeOut(FadeSeconds).Then(onComplete);
        }
    }
}
