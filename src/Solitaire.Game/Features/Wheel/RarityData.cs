namespace Solitaire.Features.Wheel;

/// <summary>One rarity of the wheel. The chance is the weight of each of its slots.</summary>
public sealed record RarityData(
    string rarity = "",
    int numberOfSlots = 0,
    float chancePercentage = 0,
    string colorHex = ""
);
