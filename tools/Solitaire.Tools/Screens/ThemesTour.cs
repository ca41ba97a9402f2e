/*
 * Photographs four sheets of sprites laid out in grids, then the themes panel as the player buys
 * and picks. The sheets need only sprites and the catalog, so one launched game serves for both
 * parts. ShootSheet builds a separate stage for each sheet and disposes of it after the picture.
 */
using Solitaire.Board.Cards;
using Solitaire.Look;
using Solitaire.Shell.Themes;

namespace Solitaire.Tools.Screens;

/// <summary>The themes panel, and sheets of all the default cards and all the themes.</summary>
internal sealed class ThemesTour : ITour
{
    public void Run(Camera camera)
    {
        using var game = GameDriver.Launch(Profile.New.WithCoins(3500)).WaitForThemes();
        // Fetched after WaitForThemes, since the sheets need the sprites of the themes.
        var catalog = CosmeticItemsManager.Instance;

        var all = catalog.GetAllItems();
        var faces = catalog.GetItemsByType(CosmeticType.FACE);
        // Eight codes to match the eight columns of the faces sheet, so each row shows one face.
        string[] samples = ["1S", "10H", "7C", "4D", "11H", "12S", "13D", "11C"];
        ShootSheet(
            camera,
            "Cards",
            columns: 7,
            new(144, 212),
            [.. CardFaceSet.Default, Sprite.Load("cards/joker"), Sprite.Load("cards/back")]
        );
        // OrderBy is stable, so items of one type stay together in their catalog order.
        ShootSheet(
            camera,
            "Themes",
            columns: 6,
            new(160, 160),
            all.OrderBy(item => item.type).Select(item => item.thumbnail)
        );
        ShootSheet(
            camera,
            "Themes.faces",
            columns: 8,
            new(110, 162),
            faces.SelectMany(item => samples.Select(code => item.sprite[CardData.Parse(code).index]))
        );
        ShootSheet(
            camera,
            "Themes.tables",
            columns: 6,
            new(168, 299),
            catalog.GetItemsByType(CosmeticType.BG).Select(item => item.sprite[0])
        );

        camera.Shoot<ThemesPanelUI>(game.OpenThemes());
        camera.Shoot<ThemesPanelUI>(game.Tap("Background 47"), "bought");
        camera.Shoot<ThemesPanelUI>(game.Wheel("Background 47", notches: -20), "premium");
        camera.Shoot<ThemesPanelUI>(game.Tap("Card backs").Tap("Back 21"), "backs");
        camera.Shoot<ThemesPanelUI>(game.Tap("Card faces").Tap("Face 5"), "faces");
        camera.Shoot(game.CloseThemes(), "GameScene.themed");
    }

    /// <summary>
    /// With the gap of 8, seven columns of 144 come to 7 * 144 + 6 * 8 = 1056 wide, and six of 168
    /// to 1048. Work the width out again when changing columns or cell.
    /// </summary>
    private static void ShootSheet(Camera camera, string name, int columns, Vector2 cell, IEnumerable<Sprite> sprites)
    {
        using var stage = GameDriver.Stage(() =>
            new Box(Palette.Night)
                .Fill()
                .With(
                    new Grid(columns, gap: 8).With(sprites.Select(sprite => new Picture(sprite).Sized(cell.X, cell.Y)))
                )
        );
        camera.Shoot(stage, name);
    }
}
