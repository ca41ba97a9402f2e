namespace Solitaire.Services.RemoteConfig;

/// <summary>The stock's recycling limits under Vegas scoring, in draw one and in draw three.</summary>
public readonly record struct StockRecycleConfig(int VegasD1Max, int VegasD3Max);
