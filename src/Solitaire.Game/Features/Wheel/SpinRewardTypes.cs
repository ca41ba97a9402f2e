namespace Solitaire.Features.Wheel;

/// <summary>The kinds of prize, as the drop table writes them.</summary>
public static class SpinRewardTypes
{
    public const string Coins = "coins";
    public const string Wand = "wand";
    public const string Joker = "joker";
    public const string Hints = "hints";
    public const string Theme = "theme";
    public const string Free = "free";
}
