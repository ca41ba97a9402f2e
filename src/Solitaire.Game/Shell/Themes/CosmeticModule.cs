/*
 * Turns one JSON asset of a bundle into a node that holds the theme items it lists. Load parses
 * the listing, ToItem checks and converts each entry, and ArtOf supplies its pictures and a
 * delegate for the thumbnail. An entry that fails is logged and dropped, while the rest still
 * load. The art delegates hold on to the bundle, so it must stay readable for as long as the items
 * can be drawn.
 */
using System.Globalization;
using Solitaire.Board;
using Solitaire.Board.Cards;
using Solitaire.Platform;
using Solitaire.Platform.Bundles;

namespace Solitaire.Shell.Themes;

/// <summary>The items that one asset of a bundle lists. No picture is parsed until it is drawn.</summary>
public sealed class CosmeticModule : Node
{
    private CosmeticModule(IReadOnlyList<CosmeticItem> items) => CosmeticItems = items;

    public IReadOnlyList<CosmeticItem> CosmeticItems { get; }

    /// <summary>Null when the asset is something else.</summary>
    public static CosmeticModule? Load(AssetBundle bundle, string asset) =>
        Json.ReadOr<Listing?>(bundle.Read(asset), null)?.cosmeticItems is { } entries
            ? new CosmeticModule([.. entries.Select(entry => ToItem(entry, bundle)).OfType<CosmeticItem>()])
            {
                Name = asset,
            }
            : null;

    private static CosmeticItem? ToItem(Entry? entry, AssetBundle bundle)
    {
        // NumberStyles.None takes digits alone: "12" passes, while "-1" and " 12" are refused.
        if (
            entry is null
            || !int.TryParse(entry.id, NumberStyles.None, CultureInfo.InvariantCulture, out _)
            || ArtOf(entry, bundle) is not var (pictures, thumbnail)
        )
        {
            Log.Error($"Theme \"{entry?.id}\" is left out: its id is no number, or its art is missing.");
            return null;
        }
        return new CosmeticItem(thumbnail)
        {
            id = entry.id,
            type = entry.type,
            name = entry.name,
            sprite = pictures,
            premiumMonthId = entry.premiumMonthId,
            isPremium = entry.isPremium,
        };
    }

    private static (IReadOnlyList<Sprite> Pictures, Func<Sprite> Thumbnail)? ArtOf(Entry entry, AssetBundle bundle)
    {
        if (entry.type == CosmeticType.FACE)
        {
            // Reading is put off until a face is drawn, so a file missing from the folder has to
            // be caught here.
            if (entry.art is not null && !CardFaceSet.RequiredFiles.All(file => bundle.Contains($"{entry.art}/{file}")))
                return null;
            var faces = entry.art is null
                ? CardFaceSet.Default
                : new CardFaceSet(file => bundle.Read($"{entry.art}/{file}"));
            return (faces, () => Thumbnails.OfFaces(faces));
        }

        // A type outside the enum must stop here, or it would fall through to the table branch at
        // the end.
        if (!Enum.IsDefined(entry.type) || (entry.art is not null && !bundle.Contains(entry.art)))
            return null;
        if (entry.type == CosmeticType.BACK)
        {
            var back = entry.art is null ? DataHandler.CardBackDefault : Sprite.FromSvg(ReadArt);
            return ([back], () => back);
        }
        var table = entry.art is null ? DataHandler.CardBgDefault : Sprite.FromSvg(ReadArt);
        return ([table], () => Thumbnails.OfBackground(table));

        // Handed out only when art is set and the bundle was found to contain it, which is what
        // both null-forgiving marks rest on.
        string ReadArt() => bundle.Read(entry.art!)!;
    }

    internal sealed record Listing(Entry?[]? cosmeticItems = null);

    /// <param name="art">An SVG file, or a face set's folder. Without it the item is the game's own default look.</param>
    internal sealed record Entry(
        string id = "",
        CosmeticType type = CosmeticType.FACE,
        string name = "",
        string? art = null,
        int premiumMonthId = CosmeticItem.NoMonth,
        bool isPremium = false
    );
}
