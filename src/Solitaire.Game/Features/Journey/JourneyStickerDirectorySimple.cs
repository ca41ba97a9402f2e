/*
 * Loads the images of one journey from a folder, turning subject and land names into sprite paths
 * when an instance is constructed. Vintage supplies the names for the one set defined here, and
 * reading it builds a new instance each time.
 */
namespace Solitaire.Features.Journey;

/// <summary>The art of one journey: a folder of assets/art.</summary>
/// <param name="subjects">What the stickers show, in the order that they are reached.</param>
/// <param name="lands">The scenery of each module of the map, from the start up.</param>
public sealed class JourneyStickerDirectorySimple(string folder, string[] subjects, string[] lands)
{
    /// <summary>
    /// The same stamp is repeated once per subject, which keeps this list as long as the pictures
    /// and lets the two be zipped by position.
    /// </summary>
    public IReadOnlyList<Sprite> stickers { get; } = [.. subjects.Select(_ => Sprite.Load($"{folder}/stamp"))];
    public IReadOnlyList<Sprite> pictures { get; } =
    [.. subjects.Select(name => Sprite.Load($"{folder}/pictures/{name}"))];
    public IReadOnlyList<Sprite> sceneries { get; } = [.. lands.Select(name => Sprite.Load($"{folder}/lands/{name}"))];
    public Sprite start { get; } = Sprite.Load($"{folder}/start");
    public Sprite end { get; } = Sprite.Load($"{folder}/end");
    public Sprite background { get; } = Sprite.Load($"{folder}/background");
    public Sprite icon { get; } = Sprite.Load($"{folder}/icon");
    public Sprite topSection { get; } = Sprite.Load($"{folder}/banner");

    /// <summary>
    /// Order matters in both lists, since position ties a name to its place on the map. The twelve
    /// lands match JourneyProgress.ModuleCount, 1 + (69 - 3) / 6 = 12. Twelve subjects make six
    /// pairs in JourneyStickerDirectory.Of, so PairFor gives module 6 the pair of module 0 again.
    /// </summary>
    public static JourneyStickerDirectorySimple Vintage =>
        new(
            "journey/vintage",
            subjects:
            [
                "bicycle",
                "teapot",
                "camera",
                "gramophone",
                "motor-car",
                "pocket-watch",
                "steam-train",
                "radio",
                "steamer",
                "telephone",
                "biplane",
                "balloon",
            ],
            lands:
            [
                "village",
                "farms",
                "orchards",
                "forest",
                "lakes",
                "autumn",
                "canyon",
                "oasis",
                "coast",
                "highlands",
                "glacier",
                "summit",
            ]
        );
}
