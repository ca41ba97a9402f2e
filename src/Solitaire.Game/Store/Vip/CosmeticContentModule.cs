namespace Solitaire.Store.Vip;

// Switched off.
public sealed class CosmeticContentModule
{
    public bool isPremiumThemeEnabled { get; init; }
}
