namespace Solitaire.Gameplay.Table;

/// <summary>Shuffled deals have seeds above 0. Boards given as data are told apart by seeds below it.</summary>
public static class DealSeeds
{
    public const int FirstPrepared = -1;

    private const int LastPrepared = -1000;

    public static int OfPreparedDeal(int number) => FirstPrepared - number;

    /// <summary>Journey levels count from 1.</summary>
    public static int OfJourneyLevel(int level) => LastPrepared - level;

    public static bool IsPrepared(int seed) => seed is >= LastPrepared and <= FirstPrepared;

    public static bool IsJourneyLevel(int seed) => seed < LastPrepared;
}
