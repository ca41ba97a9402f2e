namespace Solitaire.Board.Scoring;

/// <summary>The points for each kind of move.</summary>
public sealed record ScoringTable(
    int wasteToTableau,
    int wasteToFoundation,
    int tableauToFoundation,
    int turnOverTableauCard,
    int foundationToTableau
)
{
    /// <summary>What a Vegas deal costs.</summary>
    public const int VegasStake = 52;

    public static readonly ScoringTable Standard = new(5, 10, 10, 5, -15);
    public static readonly ScoringTable Vegas = new(0, 5, 5, 0, -5);
}
