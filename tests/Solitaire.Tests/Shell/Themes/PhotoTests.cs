/*
 * Drives a running game through picking, storing, reloading and losing a player's own photo as
 * table background or card back. Tests that pick start with Launch, which puts AnswerDialog in
 * place of the platform's file dialog; Pick then sets _picked, taps the photo button and waits for
 * an outcome. Tests of stored photos instead fill the save folder and preferences before the game
 * starts. Choices reads as background, face, back: -1 is the player's photo, and "8 0 49" is the
 * default look.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;
using Solitaire.Board;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Themes;

namespace Solitaire.Tests.Shell.Themes;

/// <summary>
/// xUnit creates a new instance for every test case, so _picks starts at zero and no case sees
/// another's picture folder. Each test disposes its game on return, before Dispose removes the
/// folder.
/// </summary>
public sealed class PhotoTests : ThemeTest, IDisposable
{
    private const string PhotoButton = "Use your own photo";
    /// <summary>
    /// The limit is 67,108,864 bytes. The "long" pick is one byte more, so it fails on length
    /// before its content could matter.
    /// </summary>
    private const long LargestFile = 64 << 20;

    // Past what one array can hold, so that reading it whole fails rather than costing its size.
    private const long StoredFileTooLong = 2L << 30;

    private readonly TempFolder _pictures = new();
    /// <summary>
    /// The path the next file dialog answers with; null is a dialog the player cancelled.
    /// </summary>
    private string? _picked;
    private int _picks;

    public void Dispose() => _pictures.Dispose();

    [Fact]
    public void Photos_that_everybody_may_use_are_shrunk_shown_and_kept()
    {
        using var game = Launch(arePhotosPremium: false);
        ReportMembership(isMember: false);

        Pick(game, Encode(2000, 1000));
        // The theme screen opens on the backgrounds, so the first photo must leave the card back
        // untouched.
        Assert.Null(ImageImporter.CustomBackImage);
        Pick(game.Tap("Card backs"), Encode(30, 40));
        // This replaces the back photo stored a moment before. A JPEG source still ends up under
        // the .png name checked below.
        Pick(game, Encode(600, 1200, SKEncodedImageFormat.Jpeg));
        game.CloseThemes();

        AssertShown();
        game.Redeal();
        AssertShown();
        game.Relaunch().WaitForThemes();
        // A relaunch forgets the membership, so it is reported again: the photos must outlast a
        // definite "no" as well as the unknown state.
        ReportMembership(isMember: false);
        AssertShown();
        Assert.Equal(
            ("/SavedDataBG.png", "/SavedDataBack.png"),
            (GameSettings.Instance.CurrentBGPath, GameSettings.Instance.CurrentBackPath)
        );

        void AssertShown()
        {
            Assert.Equal("-1 0 -1", Choices);
            // The longer side is brought down to 512 and the proportions stay: 2000 × 1000 becomes
            // 512 × 256, and the 600 × 1200 back becomes 256 × 512.
            Assert.Equal(new Vector2(512, 256), TableOf(game)!.Size);
            var backs = CardsOnTable.Where(card => card.Sprite == DataHandler.CardBackDefault).ToList();
            Assert.NotEmpty(backs);
            // Cards lying face down are found by the default back sprite even with a photo chosen.
            // The photo is the last picture inside the card, so its size is the one to check.
            Assert.All(backs, card => Assert.Equal(new Vector2(256, 512), card.FindAll<Picture>().Last().Sprite!.Size));
        }
    }

    [Fact]
    public void A_photo_taken_with_the_camera_on_its_side_is_turned_upright()
    {
        using var game = Launch(arePhotosPremium: false);
        var jpeg = Encode(80, 40, SKEncodedImageFormat.Jpeg);
        var turnedRight = Convert.FromHexString(
            "FFE100224578696600004D4D002A00000008000101120003000000010006000000000000"
        );

        // The extra segment goes straight after the JPEG's two-byte start marker, ahead of the
        // segments the encoder wrote.
        Pick(game, [.. jpeg[..2], .. turnedRight, .. jpeg[2..]]);

        using var stored = SKBitmap.Decode(Path.Combine(game.DataPath, "save/SavedDataBG.png"));
        Assert.Equal((40, 80), (stored.Width, stored.Height));
        // Opposite corners must be opaque: a picture turned about the wrong point would leave part
        // of the 40 × 80 canvas empty although the size is right.
        Assert.Equal((255, 255), (stored.GetPixel(0, 0).Alpha, stored.GetPixel(39, 79).Alpha));
    }

    [Fact]
    public void Premium_photos_are_for_members_and_go_with_the_membership()
    {
        using var game = Launch(arePhotosPremium: true);
        ReportMembership(isMember: true);
        Pick(game, Encode(30, 40));

        game.Relaunch();
        // Until the membership is reported the photo stays chosen; the "no" that follows is what
        // takes it away.
        Assert.Equal("-1 0 49", Choices);
        ReportMembership(isMember: false);
        Assert.Equal("8 0 49", Choices);
        Assert.Same(DataHandler.CardBgDefault, TableOf(game));

        var popups = WatchPopups();
        game.OpenThemes().Tap(PhotoButton).Step(5);
        Assert.Equal([PanelType.CustomBGVipPopup], popups);
        // The count is still the one from the first pick, so the popup came instead of the file
        // dialog and not after it.
        Assert.Equal(1, _picks);
    }

    [Theory]
    [InlineData("cancelled", null)]
    [InlineData("text", "That file is not a picture.")]
    [InlineData("huge", "That picture is too large. Pick one of up to 100 megapixels.")]
    [InlineData("long", "That file is too large. Pick one of up to 64 MB.")]
    [InlineData("unreadable", "That file could not be opened.")]
    [InlineData("unwritable", "Your photo could not be saved.")]
    public void A_pick_that_fails_keeps_the_old_file_picture_and_choice(string how, string? message)
    {
        using var game = Launch(arePhotosPremium: false);
        Pick(game.Tap("Card backs"), Encode(30, 40));
        // Choosing back 49 separates the choice from the stored photo. A failed pick that switched
        // to the photo would then show up as -1 in Choices.
        game.Tap("Back 49");
        var file = Path.Combine(game.DataPath, "save/SavedDataBack.png");
        var (bytes, picture) = (File.ReadAllBytes(file), ImageImporter.CustomBackImage);
        // Reading back the draft beside the stored photo fails, while other paths are read as
        // usual. The save must therefore give up before the old file is replaced.
        if (how == "unwritable")
            game.ReadBack = draft =>
                draft == file + ".tmp" ? throw new IOException("Input/output error") : File.ReadAllBytes(draft);

        Pick(
            game,
            how switch
            {
                "cancelled" => null,
                "text" => Write("Dear diary"u8.ToArray()),
                "huge" => Write(HugeHeader()),
                "long" => Sparse(LargestFile + 1),
                // Opening it works, and every read of it fails.
                "unreadable" => "/proc/self/mem",
                _ => Write(Encode(50, 50)),
            }
        );

        // A cancelled pick shows no message, and Pick does not wait for one, so the extra 0.6
        // seconds gives an unwanted message time to appear.
        Assert.Equal(message, game.Wait(0.6f).Sees("MessagePop") ? game.TextOf("MessagePop") : null);
        Assert.Equal(("8 0 49", picture), (Choices, ImageImporter.CustomBackImage));
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Fact]
    public void A_file_that_never_answers_is_given_up_and_the_next_pick_goes_ahead()
    {
        using var game = Launch(arePhotosPremium: false);
        // Opening a named pipe for reading blocks until something opens it for writing, which
        // makes it a file that never answers.
        var pipe = _pictures.PathOf("pipe");
        using (var making = Process.Start("mkfifo", [pipe]))
            making.WaitForExit();

        Pick(game, pipe);
        Assert.Equal("That file could not be opened.", game.TextOf("MessagePop"));
        // The old message has to go first. Pick takes a visible MessagePop as its outcome and
        // would otherwise return before the new photo arrives.
        Pick(game.WaitUntilGone("MessagePop"), Encode(30, 40));
        Assert.Equal("-1 0 49", Choices);

        // The game's reader still waits for a writer: this one lets it go.
        using (new FileStream(pipe, FileMode.Open, FileAccess.Write)) { }
    }

    [Theory]
    [InlineData("")]
    [InlineData("/SavedDataBack.png")]
    [InlineData("/Gone.png")]
    public void A_photo_back_that_cannot_be_loaded_does_not_hold_up_the_deal(string path)
    {
        using var game = GameDriver.Launch(
            Profile
                .New.WithPref(BackKey, -1)
                .WithPref("s_currentBackPath", path)
                .WithFile("save/SavedDataBack.png", "torn")
        );

        // Counting cards that sit in a Card shows the full deck of 52 was dealt, and not merely
        // that the choice went back to 49.
        Assert.Equal(("8 0 49", 52), (Choices, CardsOnTable.Count(card => card.Parent is Solitaire.Board.Cards.Card)));
    }

    [Theory]
    [InlineData(true, "torn")]
    [InlineData(true, "huge")]
    [InlineData(true, "long")]
    [InlineData(false, "huge")]
    [InlineData(false, "long")]
    [InlineData(true, "pipe")]
    public void A_stored_photo_that_cannot_be_used_is_set_aside_and_the_default_shown(bool isBackground, string how)
    {
        var (choice, pathKey, name) = isBackground
            ? (BackgroundKey, "s_currentBGPath", "SavedDataBG.png")
            : (BackKey, "s_currentBackPath", "SavedDataBack.png");
        var stored = $"save/{name}";
        // Stays zero for the pipe, which has no length of its own; the other cases record how many
        // bytes were stored.
        var length = 0L;
        using var game = GameDriver.Launch(
            ForEverybody(Profile.New)
                .WithPref(choice, -1)
                .WithPref(pathKey, $"/{name}")
                .Having(folder =>
                {
                    if (how == "long")
                        length = MakeSparse(folder.PathOf(stored), StoredFileTooLong);
                    else if (how == "pipe")
                    {
                        // Nothing ever writes to it: opening it as a file would wait for ever.
                        Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(stored))!);
                        using var making = Process.Start("mkfifo", [folder.PathOf(stored)]);
                        making.WaitForExit();
                    }
                    else
                    {
                        // The claimed 20,000 × 20,000 is 400 megapixels, though the file itself
                        // holds a 16 × 16 picture.
                        var photo = how == "torn" ? "torn"u8.ToArray() : PngClaiming(20_000, 20_000);
                        folder.Write(stored, photo);
                        length = photo.Length;
                    }
                })
        );

        Assert.Equal(("8 0 49", null, null), (Choices, ImageImporter.CustomBGImage, ImageImporter.CustomBackImage));
        Assert.Same(DataHandler.CardBgDefault, TableOf(game));
        // Equal lengths show that the file was kept under the .bad name and not cut short or
        // replaced by an empty one.
        Assert.Equal(length, new FileInfo(Path.Combine(game.DataPath, stored + ".bad")).Length);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith($"{stored} cannot be read"));
    }

    [Theory]
    [InlineData(true, "/QVSaveData.data")]
    [InlineData(true, "/SaveData01.dat")]
    [InlineData(false, "/preferences.json")]
    [InlineData(false, "/SavedDataBG.png")]
    public void A_stored_photo_name_that_is_not_its_photo_s_is_no_photo_and_its_file_is_left_alone(
        bool isBackground,
        string path
    )
    {
        // Stands for other saved data that a wrong photo path could point at; it must come through
        // with the same text.
        const string Races = """[{"Key":{"type":"r-activeRace","id":"-"},"Value":"\"Win5_E\""}]""";
        var (choice, pathKey) = isBackground ? (BackgroundKey, "s_currentBGPath") : (BackKey, "s_currentBackPath");
        using var game = GameDriver.Launch(
            ForEverybody(Profile.New.Playing(Boards.Of("?5C 9H|?2D 10S|?3D 1S")))
                .WithPref(choice, -1)
                .WithPref(pathKey, path)
                .WithFile("save/QVSaveData.data", Races)
                .WithFile("save/SavedDataBG.png", "torn")
        );

        // A resumed game shows that the board in play also survived a preference naming some other
        // file as the photo.
        Assert.Equal(("8 0 49", true), (Choices, BoardHandler.Instance.IsGameResumed));
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataPath, "save"), "*.bad"));
        Assert.Equal(Races, File.ReadAllText(Path.Combine(game.DataPath, "save/QVSaveData.data")));
    }

    private static byte[] Encode(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        // Erase fills the whole bitmap with an opaque colour, which the corner check on the turned
        // photo relies on. The quality matters for JPEG; PNG is lossless.
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(format, quality: 80);
        return data.ToArray();
    }

    // A small JPEG whose frame header claims 10,240 × 10,240 pixels.
    private static byte[] HugeHeader()
    {
        var jpeg = Encode(16, 16, SKEncodedImageFormat.Jpeg);
        // In a baseline frame, two marker bytes, two length bytes and one precision byte come
        // before height and width, hence the offset of 5. Each size is big-endian 0x2800, or
        // 10,240, and together they make 104,857,600 pixels, just over the 100 megapixel limit.
        new byte[] { 0x28, 0, 0x28, 0 }.CopyTo(jpeg, jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);
        return jpeg;
    }

    // A small PNG whose header claims so many pixels. The header's checksum must hold for it to be read.
    private static byte[] PngClaiming(int width, int height)
    {
        // Skips the 8-byte signature and the 4-byte chunk length, so 12 is where the chunk type
        // begins. Width follows at 16, height at 20 and the checksum at 29.
        const int header = 8 + 4;
        var png = Encode(16, 16);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(header + 4), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(header + 8), height);
        // Must come after both sizes are written, as the checksum covers them: 4 bytes of type and
        // 13 of data make the 17.
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(header + 17), Crc32(png.AsSpan(header, 17)));
        return png;
    }

    /// <summary>
    /// Computes the CRC-32 that PNG uses, bit by bit with the lowest bit first. The register starts
    /// as all ones and is inverted at the end.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            // Subtracting the low bit from zero wraps to all ones when it is 1 and gives 0
            // otherwise, so the polynomial is mixed in just when a 1 is shifted out.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }
        return ~crc;
    }

    /// <summary>
    /// Starts from Unreported, so a test decides through ReportMembership when the game learns
    /// whether the player is a member.
    /// </summary>
    private GameDriver Launch(bool arePhotosPremium)
    {
        var options = Profile.New.Options;
        var profile = Unreported with
        {
            Options = options with { Platform = options.Platform with { PickFile = AnswerDialog } },
        };
        return GameDriver.Launch(arePhotosPremium ? profile : ForEverybody(profile)).OpenThemes();
    }

    /// <summary>
    /// Turns the flag off in the default configuration's JSON; this one flag frees backgrounds as
    /// well as backs. Replace changes nothing when the text is absent, so the serialized form must
    /// match it exactly, without spaces.
    /// </summary>
    private static Profile ForEverybody(Profile profile) =>
        profile.WithRemote(
            "vipConfig",
            Json.Write(new RemoteValues().ConsolidatedVIPConfig)
                .Replace("\"CustomBacksEnabled\":true", "\"CustomBacksEnabled\":false")
        );

    private Task<string?> AnswerDialog(string title, string mimeType)
    {
        _picks++;
        return Task.FromResult(_picked);
    }

    private void Pick(GameDriver game, byte[] file) => Pick(game, Write(file));

    // The pick has ended when its photo or its refusal shows.
    private void Pick(GameDriver game, string? path)
    {
        _picked = path;
        // Taken before the tap, so that a new photo is noticed even when it replaces an earlier
        // one.
        var photos = (ImageImporter.CustomBGImage, ImageImporter.CustomBackImage);
        game.Tap(PhotoButton).Step();
        // A cancelled dialog produces neither a photo nor a message, so waiting for one would
        // never succeed.
        if (path is not null)
            game.WaitUntil(
                () => game.Sees("MessagePop") || (ImageImporter.CustomBGImage, ImageImporter.CustomBackImage) != photos,
                "the photo or a refusal"
            );
    }

    /// <summary>
    /// Reuses one file name, so each call overwrites the picture picked before it.
    /// </summary>
    private string Write(byte[] file)
    {
        var path = _pictures.PathOf("picked");
        File.WriteAllBytes(path, file);
        return path;
    }

    private string Sparse(long length)
    {
        var path = _pictures.PathOf("picked");
        MakeSparse(path, length);
        return path;
    }

    // The file system keeps no blocks for it, so its length costs nothing.
    private static long MakeSparse(string path, long length)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.SetLength(length);
        return length;
    }
}
