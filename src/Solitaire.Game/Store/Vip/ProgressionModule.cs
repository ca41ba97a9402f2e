namespace Solitaire.Store.Vip;

/// <summary>More experience for every win. It is switched on and off with the cosmetics.</summary>
public sealed class ProgressionModule : RewardModuleBase
{
    public float progressionMultiplier { get; private set; }

    public override bool CanActivate() => Config.PremiumThemesEnabled || Config.CustomBacksEnabled;

    public override void Init() => progressionMultiplier = Config.XPMultiplier;
}
