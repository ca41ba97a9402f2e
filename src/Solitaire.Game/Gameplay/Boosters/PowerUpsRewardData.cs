namespace Solitaire.Gameplay.Boosters;

/// <summary>What the boosters cost, and how many an ad gives. Campaign tuning changes the last three.</summary>
public sealed class PowerUpsRewardData : PerRun<PowerUpsRewardData>
{
    public const int JokerCoinCost = 25;
    public const int JokerRewardAmount = 1;
    public const int WandRewardAmount = 1;

    public int HintRewardAmount { get; set; } = 5;
    public int UndoRewardAmount { get; set; } = 5;

    /// <summary>Below 1, undo is free and unlimited.</summary>
    public int StartingUndoAmount { get; set; }
}
