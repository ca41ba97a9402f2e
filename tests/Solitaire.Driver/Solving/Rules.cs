namespace Solitaire.Driver.Solving;

/// <summary>What the settings change about a game: the cards drawn at once, and how often the waste may be recycled.</summary>
public readonly record struct Rules(int DrawCount, int? RecycleLimit = null)
{
    private const int VegasRecycles = 3;

    public static readonly Rules DrawOne = new(1);
    public static readonly Rules DrawThree = new(3);
    public static readonly Rules VegasDrawOne = new(1, VegasRecycles);
    public static readonly Rules VegasDrawThree = new(3, VegasRecycles);

    public static IReadOnlyList<Rules> All => [DrawOne, DrawThree, VegasDrawOne, VegasDrawThree];

    public override string ToString() => $"{(RecycleLimit is null ? "Standard" : "Vegas")} draw {DrawCount}";
}
