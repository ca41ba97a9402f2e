namespace Solitaire.Features.Wheel;

/// <summary>The saved form of a slot. The last three are part of the format, and always false.</summary>
public sealed record SpinSaveElement(
    string rewardType = "",
    string rarity = "",
    bool claimed = false,
    string? themeId = "",
    bool free = false,
    bool rewarded = false,
    bool paid = false
);
