/*
 * Keeps a copy of the two cosmetic switches, taken from the VIP configuration by Init; both read
 * false until then.
 */
namespace Solitaire.Store.Vip;

/// <summary>Premium themes, and the player's own photos.</summary>
public sealed class CosmeticContentModule : RewardModuleBase
{
    public bool isPremiumThemeEnabled { get; private set; }
    public bool isCustomBackEnabled { get; private set; }

    /// <summary>
    /// One switch is enough: with themes off and custom backs on, the module can still activate.
    /// </summary>
    public override bool CanActivate() => Config.PremiumThemesEnabled || Config.CustomBacksEnabled;

    public override void Init() =>
        (isPremiumThemeEnabled, isCustomBackEnabled) = (Config.PremiumThemesEnabled, Config.CustomBacksEnabled);
}
