using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Utilities;

namespace Solitaire.Store.Vip;

/// <summary>Offers a member's daily gift, at most once a launch.</summary>
public sealed class VIPDailyRewards()
    : VIPPopupScheduler(QueueBasedPopupType.VIPDailyRewards, PanelType.VIPDailyRewards)
{
    public static bool CalculatedForSession => Run.Instance.HasDecided;

    protected override bool Decide()
    {
        // Deciding before the store has reported would cost a member the day's gift.
        if (CalculatedForSession || !VIPRewardParser.IsInitialized)
            return false;
        Run.Instance.HasDecided = true;

        var lastClaimed = Prefs.GetString(PlayerPrefsConstant.VIP_DAILY_REWARD_DAY);
        return Has<DailyBonusModule>()
            && (!MyUtils.TryParseDate(lastClaimed, out _) || MyUtils.IsDayPassed(lastClaimed));
    }

    protected override UIPanel MakePopup() => new VIPDailyRewardsUI();

    private sealed class Run : PerRun<Run>
    {
        public bool HasDecided { get; set; }
    }
}
