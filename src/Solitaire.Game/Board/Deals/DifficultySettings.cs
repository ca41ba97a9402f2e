/*
 * Pairs a named difficulty with the card distribution that Deck.Arrange applies. The factories
 * supply built-in values, FromJson may replace them with remote ones, and ToJson gives the text
 * that DataHandler offers as the remote default. The order of Levels matters, because DataHandler
 * uses the level number as an index into it.
 */
using Solitaire.Platform;

namespace Solitaire.Board.Deals;

/// <summary>A named way to arrange fresh deals, which remote configuration may replace.</summary>
public sealed class DifficultySettings(string name, string remoteKey, CardDistributionPercentage authored)
{
    public string Name => name;

    /// <summary>
    /// DataHandler builds a dictionary on this key, so two settings it lists there must not share
    /// one.
    /// </summary>
    public string RemoteKey => remoteKey;

    public CardDistributionPercentage CardDistributionPercentage { get; set; } = authored;

    /// <summary>Easy, medium, hard and solvable: the levels of a <see cref="DifficultyDeterminer"/>.</summary>
    public static DifficultySettings[] Levels() =>
        [
            new("Easy", "easySetting", Shaped(stock: (20, 40, 40), tableau: (58, 29, 15), layers: 2)),
            new("Medium", "mediumSetting", Shaped(stock: (33, 34, 33), tableau: (29, 43, 29), layers: 1)),
            new("Hard", "hardSetting", Shaped(stock: (45, 35, 20), tableau: (15, 29, 58), layers: 2)),
            new("Solvable", "solvableSetting", new() { solvable = true }),
        ];

    public static DifficultySettings DailyChallenge() =>
        new("Daily Challenge", "dailyChlngSetting", new() { solvable = true });

    /// <summary>For the developers' own deals. It has no remote key.</summary>
    public static DifficultySettings Custom() =>
        new("Custom", "", Shaped(stock: (33, 34, 33), tableau: (33, 34, 33), layers: 1));

    /// <summary>A text that cannot be read changes nothing.</summary>
    public CardDistributionPercentage FromJson(string json)
    {
        // The whole distribution is replaced at once; on failure the one in force stays.
        if (Json.TryRead(json, out CardDistributionPercentage? read))
            CardDistributionPercentage = read;
        else if (json != "")
            Log.Error($"Error with : {json}");
        return CardDistributionPercentage;
    }

    public string ToJson() => Json.Write(CardDistributionPercentage, indented: true);

    /// <summary>
    /// Shares are percentages that Deck rounds down: tableau shares count against 7 columns, stock
    /// shares against 24 cards. That is why Easy's 58, 29 and 15 add up to 102: they give 4, 2 and
    /// 1 cards, filling all 7 places, whereas 57 would give only 3. Custom's 33, 34 and 33 give 2
    /// each, leaving one place to a filler.
    /// </summary>
    private static CardDistributionPercentage Shaped(
        (int Low, int Mid, int High) stock,
        (int Low, int Mid, int High) tableau,
        int layers
    ) =>
        new()
        {
            lowCardsInStock = stock.Low,
            midCardsInStock = stock.Mid,
            highCardsInStock = stock.High,
            lowCardsAtEndOfTableau = tableau.Low,
            midCardsAtEndOfTableau = tableau.Mid,
            highCardsAtEndOfTableau = tableau.High,
            layerEffectCount = layers,
        };
}
