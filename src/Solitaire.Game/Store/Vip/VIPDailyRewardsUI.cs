/*
 * Shows a member's gift for the day and hands it over on a click. The rewards are read from the
 * remote VIP configuration once, when the panel is built, and both the tiles and Claim use that
 * list, so what is shown is what is given. Claim also stores the day, which VIPDailyRewards reads
 * to decide whether a gift is due.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Utilities;

namespace Solitaire.Store.Vip;

/// <summary>A member's daily gift. Taking it is the only way out.</summary>
public sealed class VIPDailyRewardsUI : PopupPanel
{
    /// <summary>
    /// A field initialiser runs before the constructor's body, so the list is ready when the tiles
    /// are made from it.
    /// </summary>
    private readonly IReadOnlyList<RewardData> _rewards = ProductUtils.ReadableRewards(
        RemoteConfigConstants.ConsolidatedVIPConfig.VIPConfig.Internal.DailyReward
    );

    public VIPDailyRewardsUI()
        : base(PanelType.VIPDailyRewards, "VIP Daily Gift", Tone.Purple)
    {
        Frame.Illustrate("gift-purple");
        Frame.CloseButton.Active = false;
        Body.Add(
            new Label("Here is today's gift for members.", TextStyle.Body),
            new Grid(columns: 3, gap: 28) { CentersLastRow = true }.With(_rewards.Select(Element)),
            Button.Primary("Claim", Claim)
        );
    }

    private static Node Element(RewardData reward) =>
        new Column
        {
            new RewardView(
                IconHandler.Instance.RewardIconDict[reward.rewardType],
                $"{reward.rewardAmount}",
                150,
                stacked: true
            ),
        }
            .Sized(264, 0)
            .OnTile();

    private void Claim()
    {
        // A second click while the panel is closing must not give the gift again.
        if (IsHiding)
            return;
        HidePanel();
        // Stored before the rewards are given, so that a failure halfway through them does not
        // leave the day unclaimed.
        Prefs.SetString(PlayerPrefsConstant.VIP_DAILY_REWARD_DAY, Clock.Now.ConvertDateToString());
        foreach (var reward in _rewards)
            reward.GiveReward(watchedAd: false, "VIPDaily", playSound: true);
    }
}
