/*
 * Holds the booster counts in memory and copies them to and from preferences. Add changes memory
 * only, so a change lasts once SaveStats has run, and LoadStats overwrites whatever was not saved.
 */
using System.Text.Json.Serialization;
using Solitaire.Platform.Storage;

namespace Solitaire.PlayerData.Wallet;

/// <summary>How many of each booster the player owns. In JSON each count is a string.</summary>
[JsonNumberHandling(JsonNumberHandling.WriteAsString | JsonNumberHandling.AllowReadingFromString)]
public sealed record PowerUpsStats
{
    private const string JokersKey = "jokers";
    private const string WandsKey = "wands";
    /// <summary>
    /// The keys do not all match the property names, and counts already stored are found only under
    /// these exact strings.
    /// </summary>
    private const string HintsKey = "hints_count";
    private const string UndoKey = "undo_count";

    public int jokers { get; set; }
    public int wands { get; set; }
    public int hints { get; set; }
    public int undo { get; set; }

    /// <summary>
    /// NONE has no count here and gives 0.
    /// </summary>
    public int CountOf(PowerUpType type) =>
        type switch
        {
            PowerUpType.Joker => jokers,
            PowerUpType.Wand => wands,
            PowerUpType.Hint => hints,
            PowerUpType.Undo => undo,
            _ => 0,
        };

    public void SaveStats()
    {
        Prefs.SetInt(JokersKey, jokers);
        Prefs.SetInt(WandsKey, wands);
        Prefs.SetInt(HintsKey, hints);
        Prefs.SetInt(UndoKey, undo);
    }

    public void LoadStats()
    {
        jokers = Prefs.GetInt(JokersKey);
        wands = Prefs.GetInt(WandsKey);
        hints = Prefs.GetInt(HintsKey);
        undo = Prefs.GetInt(UndoKey);
    }

    /// <summary>
    /// A negative amount takes away, and nothing here stops a count at zero. NONE changes nothing.
    /// </summary>
    internal void Add(PowerUpType type, int amount) =>
        _ = type switch
        {
            PowerUpType.Joker => jokers = Counts.Add(jokers, amount),
            PowerUpType.Wand => wands = Counts.Add(wands, amount),
            PowerUpType.Hint => hints = Counts.Add(hints, amount),
            PowerUpType.Undo => undo = Counts.Add(undo, amount),
            _ => 0,
        };
}
