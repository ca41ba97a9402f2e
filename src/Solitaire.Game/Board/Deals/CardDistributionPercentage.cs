namespace Solitaire.Board.Deals;

/// <summary>How a shuffled deck is arranged. Low cards are ace to 4, mid cards 5 to 9, high cards 10 to king.</summary>
public sealed record CardDistributionPercentage
{
    // The stock's shares only limit how many cards of a class the layers may ask for.
    public int lowCardsInStock { get; init; }
    public int midCardsInStock { get; init; }
    public int highCardsInStock { get; init; }

    public int lowCardsAtEndOfTableau { get; init; }
    public int midCardsAtEndOfTableau { get; init; }
    public int highCardsAtEndOfTableau { get; init; }

    /// <summary>The top cards are always shaped; 2 adds the layer under them, 3 or more the one under that instead.</summary>
    public int layerEffectCount { get; init; }

    /// <summary>Use <see cref="Deck.SolvableDistribution"/> and ignore the shares.</summary>
    public bool solvable { get; init; }
}
