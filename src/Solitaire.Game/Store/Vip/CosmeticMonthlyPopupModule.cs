namespace Solitaire.Store.Vip;

/// <summary>Lets <see cref="VIPThemesHandler"/> offer the theme of the month.</summary>
public sealed class CosmeticMonthlyPopupModule : RewardModuleBase
{
    public override RewardModuleTriggerType TriggerType => RewardModuleTriggerType.OnAppStart;
}
