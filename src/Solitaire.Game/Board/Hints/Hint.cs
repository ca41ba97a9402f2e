namespace Solitaire.Board.Hints;

/// <summary>A move worth making, in card texts. The index of the stock and of the waste is -1.</summary>
public sealed record Hint(
    string card,
    string zone,
    int startZoneIndex,
    string destination,
    string endZone,
    int endZoneIndex
)
{
    public const string Stock = "stock";
    public const string Waste = "waste";
    public const string Tableau = "tableau";
    public const string Foundation = "foundation";

    public override string ToString() =>
        $"{card}({zone} : {startZoneIndex}) -> {destination}({endZone} : {endZoneIndex})";
}
