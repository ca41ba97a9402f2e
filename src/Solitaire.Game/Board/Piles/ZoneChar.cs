namespace Solitaire.Board.Piles;

/// <summary>The letters by which move texts name where a card comes from and goes to.</summary>
public static class ZoneChar
{
    public const char Tableau = 'T';
    public const char Foundation = 'F';
    public const char Waste = 'W';
    public const char Stock = 'S';

    /// <summary>The booster bar, from which the joker enters.</summary>
    public const char Joker = 'J';
}
