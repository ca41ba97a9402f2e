namespace Solitaire.Features.Journey;

/// <summary>A sticker's frame, and the picture that is revealed in it.</summary>
public readonly record struct StickerData(Sprite picture1, Sprite sticker1);

/// <summary>The two stickers of one module of the map.</summary>
public readonly record struct StickerDataHolder(IReadOnlyList<StickerData> data);

/// <summary>A journey's stickers, by module.</summary>
public sealed record JourneyStickerDirectory(IReadOnlyList<StickerDataHolder> stickerDatas)
{
    private const int StickersPerModule = 2;

    /// <summary>Pairs them off. An odd last one is left out.</summary>
    public static JourneyStickerDirectory Of(IEnumerable<Sprite> pictures, IEnumerable<Sprite> stickers) =>
        new([
            .. pictures
                .Zip(stickers, (picture, sticker) => new StickerData(picture, sticker))
                .Chunk(StickersPerModule)
                .Where(pair => pair.Length == StickersPerModule)
                .Select(pair => new StickerDataHolder(pair)),
        ]);

    /// <summary>They come round again when there are more modules than pairs.</summary>
    public IReadOnlyList<StickerData> PairFor(int module) => stickerDatas[module % stickerDatas.Count].data;
}
