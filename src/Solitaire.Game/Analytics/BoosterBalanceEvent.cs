namespace Solitaire.Analytics;

/// <summary>So many jokers, wands, hints and undos.</summary>
public readonly record struct BoosterBalanceEvent(int j, int w, int h, int u);
