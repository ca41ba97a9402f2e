namespace Solitaire.Store.Vip;

/// <summary>Lets <see cref="VIPDailyRewards"/> offer its gift.</summary>
public sealed class DailyBonusModule : RewardModuleBase
{
    public override RewardModuleTriggerType TriggerType => RewardModuleTriggerType.OnAppStart;

    public override bool CanActivate() => Config.DailyReward != "";
}
