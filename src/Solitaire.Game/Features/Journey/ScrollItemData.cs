namespace Solitaire.Features.Journey;

/// <summary>One module of the map, whether it is in view or not.</summary>
/// <param name="index">0 for the start module.</param>
/// <param name="levelIndex">Its first level.</param>
public sealed record ScrollItemData(
    int index,
    int levelIndex,
    float height,
    IReadOnlyList<StickerData>? stickerData = null
);
